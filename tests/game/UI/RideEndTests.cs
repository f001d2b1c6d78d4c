/*
 * Ends rides in success or failure and checks what they pay, which choices follow and that nothing
 * is paid or bought twice. Completed rides mostly go through ShowResult, which starts and finishes
 * a ride and returns its earnings before they are collected. Failed rides place the train at a
 * share of the distance and raise LevelFail. Mash then calls the handlers over and over, and the
 * wallet or level shows whether more than one call took effect. Tuning is changed on the shared
 * game objects before the earnings are worked out.
 */
namespace HoldTight.Game.Tests;

/// <summary>The screens at the end of a ride. Mashing calls the handlers, as a control that was still lit would.</summary>
public class RideEndTests
{
    private static UILevelCompleteScreen Result => UILevelCompleteScreen.instance;

    [Fact]
    public void Excitement_money_is_scaled_by_the_riders_who_came_back() => Launch.Menu(_ =>
    {
        // The excitement is 3 x 2 + 2 x 4 + 1 x 8 = 22 before scaling. With 6 of 8 riders back it
        // becomes 22 x 0.75 = 16.5, which is paid as 16.
        var tuning = GameManager.instance;
        (tuning.stage1Money, tuning.stage2Money, tuning.stage3Money, tuning.defaultRiderPrice) = (2, 4, 8, 10);
        (UIFuelMeter.secondsAboveStage1, UIFuelMeter.secondsAboveStage2, UIFuelMeter.secondsAboveStage3) = (3, 2, 1);
        LevelManager.currentLevel.baseIncome = 50;
        Upgrade.riders.affectMultiplier = 1;
        // Seven steps on top of the first rider fill eight seats. Two are ejected below, which
        // leaves 6 x 10 = 60 in fares and a survival of 0.75.
        Upgrade.riders.AddProgress(7);
        foreach (var rider in Rollercoaster.nonEjectedPassengers[..2])
            rider.SetEjected();

        Assert.Equal(new RideEarnings(Coaster: 50, Riders: 60, Excitement: 16, Survival: 0.75f), RideEarnings.OfThisRide());
    });

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_ride_pays_once_however_the_collects_are_mashed(bool tripleFirst, int multiplier) => Launch.Menu(player =>
    {
        // With adverts disabled the triple is paid without a video having to be watched.
        SharedController.adsDisabled = true;
        var earned = ShowResult(player);

        // The first handler to run decides the payment. Without this call Mash begins with the
        // plain collect, so the triple that follows it in the same round must add nothing.
        if (tripleFirst)
            Result.OnClickCollectx3();

        Mash(player, Result.OnClickCollect, Result.OnClickCollectx3);

        // The payment is rounded up to whole money after multiplying, and the wallet holds nothing
        // else.
        Assert.Equal(Math.Ceiling(earned * multiplier), player.Money);
    });

    [Fact]
    public void A_coaster_is_bought_once_however_the_choices_are_mashed() => Launch.Menu(player =>
    {
        GameManager.money.Add(1e9);
        ShowResult(player);
        player.Tap("Collect");
        player.WaitFor("Buy Next Coaster");
        // Worked out before the presses, while nextLevel is still the coaster about to be bought.
        var left = player.Money - LevelManager.nextLevel.cost;

        Mash(player, Result.OnClickBuyNextCoaster, Result.OnClickRideAgain);

        // A second purchase would show as level 3 and a smaller balance, as 1e9 is meant to leave
        // money to spare.
        Assert.Equal((2, left), (LevelManager.level, player.Money));
    });

    [Fact]
    public void The_last_coaster_can_be_ridden_again_until_the_prestige_is_affordable() => Launch.Menu(player =>
    {
        // Levels count from 1, so the number of levels is also the last level.
        LevelManager.level = LevelManager.instance.levels.Count;
        GameManager.instance.receivedFirstVIPOffer = true;
        StoredSettings.SetInt("RatedApp", 1);
        // The cost lies between the two gifts: the first collect must leave the wallet short of
        // 2e9, and the second gift covers it by itself.
        LevelManager.instance.prestigeCost = 2e9;
        Upgrade.price.AddProgress(1);

        CollectWith(1e9);
        // WaitFor returns whichever of the two captions can be used, so this also shows that
        // Prestige was not on offer.
        Assert.Equal("Ride Again", player.WaitFor("Prestige", "Ride Again"));
        player.Tap("Ride Again");

        CollectWith(2e9);
        player.WaitFor("Prestige");
        Mash(player, Result.OnClickPrestige);
        // One step of prestige puts the level back to 1 and empties the wallet and the price
        // upgrade. Further presses must not take the prestige past 2.
        Assert.Equal((2, 1, 0, 0), (LevelManager.prestige, LevelManager.level, player.Money, Upgrade.price.level));

        void CollectWith(double gift)
        {
            GameManager.money.Add(gift);
            ShowResult(player);
            Result.OnClickCollect();
            player.Wait(0.1);
            // Collecting can bring up a screen that pauses the game. It has to be closed before
            // game time, and with it the result screen, can go on.
            if (FrameLoop.IsPaused)
                player.Tap("Close");
        }
    });

    // The greyed prestige box read as a price still to be met, and its handler took the level and the wallet.
    [Fact]
    public void The_last_prestige_cycle_offers_no_further_step() => Launch.Level(10, player =>
    {
        LevelManager.level = LevelManager.instance.levels.Count;
        GameManager.money.Add(1e9);
        ShowResult(player);
        Result.OnClickCollect();
        player.Wait(0.1);
        if (FrameLoop.IsPaused)
            player.Tap("Close");

        Assert.Equal("Ride Again", player.WaitFor("Prestige", "Ride Again"));
        // Taken after the ride has been paid, so any later difference comes from the prestige
        // handler.
        var kept = (LevelManager.instance.levels.Count, player.Money);
        Mash(player, Result.OnClickPrestige);

        Assert.Equal(kept, (LevelManager.level, player.Money));
        Assert.Equal(LevelManager.MaxPrestige, LevelManager.prestige);
        Assert.True(player.Sees(LocalisationManager.LocaliseText("prestige.done")));
        Assert.DoesNotContain(Controls.Texts(), text => text.Contains(LocalisationManager.LocaliseText("prestige.title")));
        Assert.False(Result.prestigeButton.Owner.Active);
    }, prestige: LevelManager.MaxPrestige);

    // A ride that ran dry just short of the end never reads as complete, yet is paid its share rounded up.
    [Theory]
    [InlineData(0.372f, "38% COMPLETED", 76)]
    [InlineData(0.996f, "99% COMPLETED", 200)]
    public void A_ride_that_runs_dry_pays_its_share_once(float share, string shown, double paid) => Launch.Menu(player =>
    {
        player.Tap("Start");
        var train = Rollercoaster.instance.track;
        // The whole ride is the track length times the target laps, measured from where the train
        // starts, so the share covers all laps and not just one.
        train.distance = train.startDistance + share * train.path.totalLength * UILapCounter.targetLaps;
        // Base income and one passenger's fare together make a full ride worth 200. A share of
        // 0.372 rounds up to 38% and pays 76; 0.996 rounds up to the full 200 although the text
        // stops at 99%.
        LevelManager.currentLevel.baseIncome = 200 - GameBalance.GetMoneyPerPassenger();
        GameEvents.LevelFail(GameEvents.FailState.OUT_OF_FUEL);
        Assert.True(player.Sees(shown));

        Mash(player, UILevelFailScreen.instance.OnClickCollect);

        Assert.Equal(paid, player.Money);
    });

    // The doubling of the last cycle is the largest a fare takes: past it the fail screen read $NaN and Collect lost the
    // wallet.
    [Fact]
    public void A_ride_past_the_largest_multiplier_pays_a_number() => Launch.Level(1, player =>
    {
        GameManager.money.Add(777);
        player.Tap("Start");
        var train = Rollercoaster.instance.track;
        train.distance = train.startDistance + 0.5f * train.path.totalLength * UILapCounter.targetLaps;
        GameEvents.LevelFail(GameEvents.FailState.OUT_OF_FUEL);
        Assert.DoesNotContain(Controls.Texts(), IsNoNumber);

        Mash(player, UILevelFailScreen.instance.OnClickCollect);

        // The upper bound rejects infinity, and NaN sorts below all numbers in .NET, so it fails
        // the lower bound.
        Assert.InRange(player.Money, 1e25, double.MaxValue);
        Assert.DoesNotContain(Controls.Texts(), IsNoNumber);
    }, prestige: LevelManager.MaxPrestige);

    [Fact]
    public void A_triple_past_the_largest_balance_stops_there() => Launch.Menu(player =>
    {
        SharedController.adsDisabled = true;
        // Three times the largest double is infinity, so the wallet has to be held at
        // double.MaxValue when the triple is paid.
        LevelManager.currentLevel.baseIncome = double.MaxValue;
        ShowResult(player);

        Mash(player, Result.OnClickCollectx3);

        Assert.Equal(double.MaxValue, player.Money);
        Assert.DoesNotContain(Controls.Texts(), IsNoNumber);
    });

    /// <summary>
    /// The angles sit close to the edges of the areas: 10.9 degrees off the middle still pays 5 and
    /// 10.91 pays 4, while 37.3 pays 3 and 37.31 pays 2. Both signs occur, as the needle swings to
    /// either side.
    /// </summary>
    [Theory]
    [InlineData(-10.9f, 5)]
    [InlineData(10.91f, 4)]
    [InlineData(25.5f, 4)]
    [InlineData(-37.3f, 3)]
    [InlineData(37.31f, 2)]
    public void The_gauge_pays_more_towards_its_middle(float degrees, float multiplier) =>
        Assert.Equal(multiplier, UICollectGauge.MultiplierAt(degrees));

    [Fact]
    public void The_cart_minigame_pays_the_area_that_it_stopped_on() => Launch.Menu(player =>
    {
        SharedController.adsDisabled = true;
        (Result.useCollectMinigame, Result.minigameType) = (true, UILevelCompleteScreen.MinigameType.TRACK);
        var earned = ShowResult(player);
        player.WaitFor("Stop Cart");
        // The cart keeps moving, so time advances a frame at a time until it is within 15 units of
        // the middle, inside the area that pays 5.
        while (Math.Abs(Result.collectCart.Transform.LocalPosition.X) > 15)
            player.Step();

        // The first call fixes the area; the later ones must neither move the result nor pay
        // again.
        Mash(player, Result.collectCart.Stop);

        Assert.Equal(Math.Ceiling(earned * 5), player.Money);
    });

    [Fact]
    public void The_minigame_takes_turns_with_the_triple_offer() => Launch.Menu(_ =>
    {
        Result.useCollectMinigame = Result.cycleCollectMinigame = true;

        // The minigame has the first turn, and a third showing proves that the turns go round
        // instead of switching once.
        foreach (var isMinigame in (bool[])[true, false, true])
        {
            Result.Show();
            Assert.Equal(
                (isMinigame, !isMinigame), (Result.collectGaugeMinigame.Owner.Active, Result.collectx3Button.Owner.Active));
        }
    });

    [Fact]
    public void Rides_fill_the_unlock_bar_and_the_claimed_cart_is_owned() => Launch.Menu(player =>
    {
        SharedController.adsDisabled = true;
        // Two of five completions are already counted, so the next three unloadings read 3/5, 4/5
        // and 5/5, that is 60%, 80% and 100%.
        var carts = CartManager.instance;
        (carts.cartUnlockEnabled, carts.cartUnlockFrequency, carts.trackCompletionCount) = (true, 5, 2);
        foreach (var (percent, control) in ((string, string)[])[("60%", "Continue"), ("80%", "Continue"), ("100%", "Claim")])
        {
            Result.HideInstant();
            GameEvents.RollercoasterUnloadedPassengers();
            player.WaitFor(control);
            Assert.Equal(percent, UICartUnlockScreen.instance.percentageText.Text);
            player.Tap(control);
        }

        // Claiming moves on to cart 1 and starts the count again from 0.
        Assert.Equal((1, 0, true), (carts.cartIndex, carts.trackCompletionCount, CartShopManager.active.owned));
    });

    /// <returns>What the ride earned.</returns>
    private static double ShowResult(Player player)
    {
        // A ride has to be under way before it can be completed, and the result screen opens some
        // time after the event, hence the wait.
        player.Tap("Start");
        GameEvents.LevelComplete();
        player.WaitUntil(() => Result.isVisible, "the result");
        return RideEarnings.OfThisRide().Total;
    }

    /// <summary>
    /// A broken sum reaches the labels as one of these two words, whatever currency sign or unit
    /// surrounds it.
    /// </summary>
    private static bool IsNoNumber(string text) => text.Contains("NaN") || text.Contains("Infinity");

    private static void Mash(Player player, params Action[] handlers)
    {
        // Twenty rounds 0.2 s apart cover 4 s, long enough to press during and after the payment.
        // Within a round the handlers run in the order given, so the first one listed gets the
        // first chance.
        for (var round = 0; round < 20; round++)
        {
            Array.ForEach(handlers, press => press());
            player.Wait(0.2);
        }
    }
}
