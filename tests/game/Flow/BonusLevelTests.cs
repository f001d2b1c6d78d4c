/*
 * Checks when the bonus level is offered, how the offer takes turns with the other menu dialogs,
 * and that a bonus ride pays for each rider. The first and last tests run from an opened menu,
 * while the middle two write a SavedGame to a folder and start the game 24 hours later, so that a
 * daily reward is due as well. Screens are reached through static instances, so the checks read
 * the same objects that the player's taps act on.
 */
namespace HoldTight.Game.Tests;

public class BonusLevelTests
{
    [Fact]
    public void The_offer_comes_from_the_third_coaster_and_then_after_enough_counted_visits() => Launch.Menu(_ =>
    {
        var tuning = GameManager.instance;
        SharedController.adsDisabled = true;
        (tuning.vipLevelFrequency, tuning.vipUponSuccess) = (2, true);

        LevelManager.level = 2;
        Assert.False(VisitBringsOffer());
        LevelManager.level = 3;
        Assert.True(VisitBringsOffer());

        // From here on the offer depends on counted visits, with a frequency of 2. The first visit
        // counts as one, the manual retry and the retry after a failed level add nothing, and the
        // next plain visit is the second and brings the offer. The test never lowers the two retry
        // flags, so the last check also relies on the visit clearing them.
        tuning.receivedFirstVIPOffer = true;
        Assert.False(VisitBringsOffer());
        GameEvents.isManualRetry = true;
        Assert.False(VisitBringsOffer());
        GameEvents.isLevelFailRetry = true;
        Assert.False(VisitBringsOffer());
        Assert.True(VisitBringsOffer());

        static bool VisitBringsOffer()
        {
            // The screen is hidden first, so that a visible offer can only come from this visit
            // and not from the one before.
            UIBonusLevelOfferScreen.instance.HideInstant();
            GameEvents.state = GameState.INIT;
            GameEvents.GameShowMainMenu();
            return UIBonusLevelOfferScreen.instance.isVisible;
        }
    }, arrange: () => StoredSettings.SetInt("RatedApp", 1));

    /// <summary>The player last collected a reward yesterday, and has not yet been offered a bonus level.</summary>
    [Theory]
    [InlineData(1, "Daily Reward/Collect")]
    [InlineData(1, "Daily Reward/Close")]
    [InlineData(7, "Daily Reward/Collect", "Shop Screen/Close")]
    public void A_returning_player_at_the_third_coaster_meets_the_calendar_and_then_the_offer(int day, params string[] taps)
    {
        // The save must be written before Launch.Game, which reads it from this folder.
        using var data = new TempFolder();
        new SavedGame { Level = 3, AwaitsBonusOffer = true, Others = { ["dailyRewardDay"] = day } }.WriteTo(data.Path);

        Launch.Game(
            player =>
            {
                player.WaitFor(GameState.MAIN_MENU);
                // Each tap deals with the dialog then open. Collecting on day 7 also opens the
                // shop, so that row needs one more tap before the offer may come.
                foreach (var tap in taps)
                {
                    // The second of waiting gives an offer that comes too early the time to
                    // appear, without which the check below would prove little.
                    player.Wait(seconds: 1);
                    Assert.False(UIBonusLevelOfferScreen.instance.isVisible, $"The offer is open before {tap}");
                    player.Tap(tap);
                }

                player.WaitFor("Play Bonus");
                Assert.False(UIDailyReward.instance.isVisible || UIShop.instance.isVisible);
            },
            data: data,
            hoursLater: 24);
    }

    /// <summary>
    /// The player last collected a reward yesterday, has been offered a bonus level before, and has not rated the game:
    /// the calendar, the offer and the rating dialog are all due at the first menu visit.
    /// </summary>
    [Fact]
    public void The_calendar_the_offer_and_the_rating_dialog_come_one_at_a_time()
    {
        using var data = new TempFolder();
        new SavedGame { Level = 3, Others = { ["RatedApp"] = 0 } }.WriteTo(data.Path);

        Launch.Game(
            player =>
            {
                player.WaitFor(GameState.MAIN_MENU);
                var rating = SceneObject.FindAll<UIRatingScreen>().Single();
                // The array is in the order in which the dialogs must appear, and each is paired
                // with the tap that closes it.
                var dialogs = new (UIBaseScreen Screen, string Tap)[]
                {
                    (UIDailyReward.instance, "Daily Reward/Close"), (UIBonusLevelOfferScreen.instance, "No Thanks"),
                    (rating, "Later"),
                };
                foreach (var (screen, tap) in dialogs)
                {
                    player.Wait(seconds: 1);
                    // The visible dialogs are compared with a list of one, so a dialog that is
                    // missing, out of turn or on top of another fails here.
                    Assert.Equal([screen], dialogs.Select(dialog => dialog.Screen).Where(open => open.isVisible));
                    player.Tap(tap);
                }

                // One more second shows that closing the last dialog does not bring an earlier one
                // back.
                player.Wait(seconds: 1);
                Assert.DoesNotContain(dialogs, dialog => dialog.Screen.isVisible);
            },
            data: data,
            hoursLater: 24,
            remote: """{ "vip_frequency": 0 }""");
    }

    [Fact]
    public void Every_rider_is_counted_by_the_time_the_money_can_be_collected() => Launch.Menu(player =>
    {
        GameEvents.LoadVIPLevel();
        player.StartRide();
        player.HoldOn();

        // Slow frames, so that waiting a whole frame for each rider would outlast the count.
        while (!player.CanTap("Collect") && Clock.RealTime < 120)
            player.Step(secondsEach: 0.06);
        // The riders' money is summed before the tap on "Collect", while the attempt is still on
        // the screen.
        var earned = RollercoasterPassenger.ejectedPassengersThisAttempt
            .Sum(rider => rider.head.Owner.Get<DetectLanding>()!.money);
        player.Tap("Collect");
        player.ReachMenu();

        // Without this check a ride that earned nothing would pass by comparing 0 with 0.
        Assert.True(earned > 0);
        // The sum is rounded up as a whole and not rider by rider: two riders with 1.2 each give
        // 3, not 4.
        Assert.Equal(Math.Ceiling(earned), player.Money);
    });
}
