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
        Assert.False(IsAskedAfter(hours: 23));
        Assert.True(IsAskedAfter(hours: 2));

        player.Tap("Rate");
        Assert.Equal(["market://details?id=" + EngineHost.Device.PackageId], opened);
        Assert.False(IsAskedAfter(hours: 100));

        bool IsAskedAfter(double hours)
        {
            player.Time.CalendarShift += TimeSpan.FromHours(hours);
            player.Wait(1);
            dialog.ShowRating();
            return dialog.isVisible;
        }
    });

    [Fact]
    public void The_platforms_review_sheet_can_take_the_place_of_the_dialog() => Launch.Game(
        player =>
        {
            player.Tap("Close");
            player.WaitFor("Not now");

            Assert.False(SceneObject.FindAll<UIRatingScreen>().Single().isVisible);
        },
        arrange: () =>
        {
            StoredSettings.SetInt("level", 3);
            StoredSettings.SetInt("receivedFirstVIPOffer", 1);
        },
        remote: """{ "app_reviews_active": true }""");
}
