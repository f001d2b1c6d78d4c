/*
 * Puts the train into edge cases by setting its distance, speed, fuel or ejection force directly
 * and then letting the game run on for a few frames or seconds. Most tests start the ride first
 * and then change these values. Upgrades that must be in place at launch are stored through the
 * arrange step instead.
 */
namespace HoldTight.Game.Tests.Ride;

public sealed class TrainTests
{
    /// <summary>
    /// Looked up at each use, so it follows the current rollercoaster instance.
    /// </summary>
    private static RollercoasterAnimator Train => Rollercoaster.instance.track;

    [Fact]
    public void The_train_has_six_seats_a_cart_and_a_gate_unlocked_for_each() => Launch.Menu(player =>
    {
        // Carts are the riders divided by six, rounded up: 6 still fit in one, 7 need a second, 13
        // a third, and 60 fill ten exactly.
        foreach (var (riders, carts) in new[] { (1, 1), (6, 1), (7, 2), (13, 3), (60, 10) })
        {
            // Level 0 already gives one rider, so 7 riders are level 6.
            Upgrade.riders.level = riders - 1;
            GameEvents.BuyUpgrade(Upgrade.riders);
            player.Step();

            Assert.Equal(carts, Train.wagons.Count);
            Assert.Equal(riders, Rollercoaster.instance.CountSurvivingPassengers());
            Assert.Equal(0, Rollercoaster.instance.CountEjectedPassengers());
            Assert.Equal(carts, RollercoasterPlatform.instance.gates.Count(gate => !gate.padlock!.Active));
        }

        // A train longer than the list of station views uses the last.
        RollercoasterCamera.instance.platformOffsets.RemoveRange(1, 9);
        // Ten carts are on the track by now, and the test passes if this call does not throw.
        RollercoasterCamera.instance.FocusOnPlatform();
    });

    [Fact]
    public void Only_a_forward_crossing_of_the_start_line_is_a_lap() => Launch.Menu(player =>
    {
        player.StartRide();
        // Set well above the laps made here, so that no crossing completes the ride.
        UILapCounter.targetLaps = 9;
        var length = Train.path.totalLength;

        RollOver(length, speed: -10);
        Assert.Equal(1, UILapCounter.currentLap);

        RollOver(length + Train.startDistance, speed: 10);
        Assert.Equal(2, UILapCounter.currentLap);

        // Rolling back over the line and forward again only regains the lap already counted, so
        // the number stays at 2.
        RollOver(length + Train.startDistance, speed: -10);
        RollOver(length + Train.startDistance, speed: 10);
        Assert.Equal(2, UILapCounter.currentLap);

        void RollOver(float mark, float speed)
        {
            // Starts the train half of the coming wait's travel before the mark. At speed 10 that
            // is 0.5 before it, and 0.1 seconds carry the train about 0.5 past. A negative speed
            // starts it beyond the mark and rolls it back.
            Train.SetDistance(mark - speed * 0.05f);
            Train.currentSpeed = speed;
            player.Wait(0.1);
        }
    });

    [Fact]
    public void A_dry_train_that_coasts_to_a_crawl_on_level_track_fails() => Launch.Menu(player =>
    {
        player.StartRide();
        UIFuelMeter.fuel = 0;
        Train.currentSpeed = 0.3f;

        player.WaitFor(GameState.FAILED, seconds: 10);
    });

    [Fact]
    public void Water_caps_the_speed_until_the_level_is_loaded_again() => Launch.Menu(player =>
    {
        player.StartRide();
        GameManager.instance.isUnderwater = true;
        Train.currentSpeed = 30;
        player.Step();
        Assert.Equal(GameManager.instance.maxWaterSpeed, Train.currentSpeed);

        player.Tap("Retry");
        player.ReachMenu();
        Assert.False(GameManager.instance.isUnderwater);
    });

    [Fact]
    public void A_cart_loses_two_riders_a_second_and_the_last_one_fails_the_ride() => Launch.Menu(
        player =>
        {
            player.StartRide();
            // With this force only sticky mode keeps the riders seated: all five stay for two
            // seconds while it is on and begin to leave once it is off.
            GameManager.instance.ejectionForce = -1;
            GameEvents.StickyPassengersEnabled(true);
            player.Wait(2);
            Assert.Equal(5, Rollercoaster.instance.CountSurvivingPassengers());

            GameEvents.StickyPassengersEnabled(false);
            // The counts are read about 0.5, 1.55 and 2.6 seconds after the release, midway
            // between losses, so a small shift in timing does not change them.
            foreach (var left in new[] { 3, 1, 0 })
            {
                player.Wait(0.5);
                Assert.Equal(left, Rollercoaster.instance.CountSurvivingPassengers());
                player.Wait(0.55);
            }

            Assert.Equal(GameState.FAILED, GameEvents.state);
        },
        arrange: () => StoredSettings.SetInt("upgrade.riders", 4));

    [Fact]
    public void A_slow_frame_at_the_end_of_a_bonus_track_launches_the_carts_and_the_next_level_clears_them() => Launch.Menu(player =>
    {
        GameEvents.LoadVIPLevel();
        player.StartRide();
        // Keeps hold of the old carts themselves, so they can still be checked after the next
        // level has loaded.
        var carts = Train.wagons.ConvertAll(wagon => wagon.cart);
        player.Step(frames: 30, secondsEach: 0.1);
        // At speed 35 a frame of 0.1 seconds covers 3.5, more than the 2.1 left, so the train
        // passes the end within a single frame.
        Train.SetDistance(Train.path.totalLength - 2.1f);
        Train.currentSpeed = 35;

        player.Step(frames: 2, secondsEach: 0.1);
        Assert.Equal(GameState.BONUS_EJECTED, GameEvents.state);

        player.Tap("Collect");
        player.ReachMenu();
        Assert.True(player.Money > 0);
        Assert.DoesNotContain(carts, cart => cart.IsAlive);
    });

    [Fact]
    public void Boarding_walks_every_rider_to_a_seat() => Launch.Menu(
        player =>
        {
            var boardings = 0;
            GameEvents.onRollercoasterLoadedPassengers += () => boardings++;

            RollercoasterPlatform.instance.Board();
            // Boarding takes time, so nobody is seated straight after the call.
            Assert.Empty(Rollercoaster.allPassengers);
            player.Wait(RollercoasterPlatform.instance.boardingTime);

            // Level 7 gives eight riders, and the event must come once for the whole train, not
            // once per rider.
            Assert.Equal(8, Rollercoaster.allPassengers.Count);
            Assert.Equal(1, boardings);
        },
        arrange: () => StoredSettings.SetInt("upgrade.riders", 7));
}
