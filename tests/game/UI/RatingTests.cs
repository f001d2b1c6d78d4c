/*
 * Checks when the rating dialog opens, what its answers lead to, and how it gives way to a bonus
 * offer or the platform's own sheet. The dialog needs level three and a first VIP offer already
 * received, so the tests set both. Two do so in a running menu and call ShowRating themselves,
 * while the last stores them before launch and lets the game decide.
 */
namespace HoldTight.Game.Tests;

public class RatingTests
{
    [Fact]
    public void The_dialog_waits_for_level_three_comes_back_a_day_after_later_and_never_after_rate() => Launch.Menu(player =>
    {
        var dialog = SceneObject.FindAll<UIRatingScreen>().Single();
        var opened = new List<string>();
        EngineHost.AddressRequested += opened.Add;
        GameManager.instance.receivedFirstVIPOffer = true;
        LevelManager.level = 2;
        Assert.False(IsAskedAfter(hours: 0));

        LevelManager.level = 3;
        Assert.True(IsAskedAfter(hours: 0));
        player.Tap("Later");
        // The shifts add up: 23 hours after "Later" is too soon, and the next 2 make it 25, past
        // the day.
        Assert.False(IsAskedAfter(hours: 23));
        Assert.True(IsAskedAfter(hours: 2));

        player.Tap("Rate");
        Assert.Equal(["market://details?id=" + EngineHost.Device.PackageId], opened);
        Assert.False(IsAskedAfter(hours: 100));

        bool IsAskedAfter(double hours)
        {
            // Moves the calendar without playing through the hours; the dialog is then asked for
            // directly, and its visibility is the answer.
            player.Time.CalendarShift += TimeSpan.FromHours(hours);
            player.Wait(1);
            dialog.ShowRating();
            return dialog.isVisible;
        }
    });

    /// <summary>The dialog came up as the remote values arrived, before the visit at which an offer is due.</summary>
    [Theory]
    [InlineData("Rate"), InlineData("Later")]
    public void An_offer_due_while_the_dialog_is_up_waits_for_it_and_the_dialog_does_not_come_back(string answer) =>
        Launch.Menu(player =>
        {
            var dialog = SceneObject.FindAll<UIRatingScreen>().Single();
            GameManager.instance.receivedFirstVIPOffer = true;
            LevelManager.level = 3;
            dialog.ShowRating();

            (GameManager.instance.vipLevelFrequency, GameEvents.state) = (0, GameState.INIT);
            // Coming from INIT with a frequency of 0, this visit makes an offer due while the
            // dialog is still up.
            GameEvents.GameShowMainMenu();
            player.Wait(1);
            Assert.True(dialog.isVisible && !UIBonusLevelOfferScreen.instance.isVisible);

            player.Tap(answer);
            // "No Thanks" belongs to the offer, so its appearance shows that the offer was held
            // back and not dropped.
            player.WaitFor("No Thanks");
            Assert.False(dialog.isVisible);
            player.Tap("No Thanks");
            player.Wait(2);
            Assert.False(dialog.isVisible || UIBonusLevelOfferScreen.instance.isVisible);
        });

    [Fact]
    public void The_platforms_review_sheet_can_take_the_place_of_the_dialog() => Launch.Game(
        player =>
        {
            player.Tap("Close");
            player.WaitFor("Not now");

            // Level and first offer would both allow the dialog, so its absence is due to the
            // remote setting.
            Assert.False(SceneObject.FindAll<UIRatingScreen>().Single().isVisible);
        },
        arrange: () =>
        {
            StoredSettings.SetInt("level", 3);
            StoredSettings.SetInt("receivedFirstVIPOffer", 1);
        },
        remote: """{ "app_reviews_active": true }""");
}
