/*
 * Follows riders' bodies frame by frame while seated, in flight and after landing. A rider is
 * picked from the non-ejected list before the ride throws anyone, and the reference is kept to
 * watch the same body afterwards. ThrowTheOnlyRider produces the flight, CountThuds listens for
 * landings, and AssertAboveGround runs after each step so that even a brief sinking into the
 * ground is caught.
 */
using HoldTight.Engine.Audio;
using HoldTight.Engine.Physics;
using HoldTight.Engine.Rendering;

namespace HoldTight.Game.Tests.Scenes;

public class RiderPhysicsTests
{
    private const int HillyLevel = 3;

    [Fact]
    public void Arms_hang_in_dips_fly_up_over_crests_and_stay_attached_at_full_speed() => Launch.Level(
        HillyLevel,
        player =>
        {
            GameEvents.isStickyModeEnabled = UIFuelMeter.unlimitedFuel = true;
            var rider = Rollercoaster.nonEjectedPassengers[0];
            var elbow = rider.bodies.First(body => body.Owner.Name == "Left Lower Arm").Transform;
            var (shoulder, train) = (elbow.Parent!, Rollercoaster.instance.track);
            // Taken at rest before the start. The arm may move up to 0.2 further from the trunk
            // than this, and anything more means that it has come loose.
            var reach = Vector3.Distance(elbow.Position, rider.mainBody.Transform.Position) + 0.2f;
            var seen = new List<(float Speed, float Pitch, float Lift)>();

            player.Tap("Start");
            player.Press();
            while (GameEvents.state == GameState.PLAYING)
            {
                player.Step();
                // The cosine of the angle between the upper arm and the rider's own up: 1 is
                // straight up, 0 level and -1 straight down.
                var lift = Vector3.Dot((elbow.Position - shoulder.Position).Normalized(), rider.Transform.Up);
                seen.Add((train.currentSpeed, rider.cart!.Pitch, lift));
                Assert.InRange(Vector3.Distance(elbow.Position, rider.mainBody.Transform.Position), 0, reach);
            }

            Assert.Contains(seen, moment => moment.Speed >= GameManager.instance.maxCoasterSpeed);
            // One such moment in the ride is enough. A lift above 0.8 puts the arm within about 37
            // degrees of up, and one below -0.5 within 60 degrees of down.
            Assert.Contains(seen, moment => moment is { Speed: > 20, Pitch: > 0, Lift: > 0.8f });
            Assert.Contains(seen, moment => moment is { Speed: > 20, Pitch: < 0, Lift: < -0.5f });
        });

    [Fact]
    public void A_thrown_rider_tumbles_thuds_stays_above_ground_and_lies_there_through_the_next_attempt() => Launch.Level(
        HillyLevel,
        player =>
        {
            // Must listen before the throw, or the first landing could be missed.
            var thuds = CountThuds();
            var rider = ThrowTheOnlyRider(player);
            var wasUpsideDown = false;
            for (var frame = 0; frame < 16 * 60; frame++)
            {
                player.Step();
                // Counts only until the first thud, so the rider has to turn over in the air and
                // not by rolling on the ground.
                wasUpsideDown |= rider.mainBody.Transform.Up.Y < -0.3f && thuds.Count == 0;
                AssertAboveGround(rider);
            }

            Assert.True(wasUpsideDown);
            // The upper bound catches a landing sound that repeats while the body bounces or
            // settles.
            Assert.InRange(thuds.Count, 1, 2);
            var restingPlace = rider.head.Transform.Position;
            Assert.InRange(restingPlace.Y, 0, 2.5f);

            player.Tap("Try Again");
            player.Tap("Start");
            player.Hold(2);
            Assert.True(rider.Owner.ActiveInHierarchy);
            // Compared exactly, because a body left from the last attempt must not be moved at all
            // by the new one.
            Assert.Equal(restingPlace, rider.head.Transform.Position);
        });

    [Theory]
    [InlineData(60)]
    [InlineData(43)]
    public void Neither_the_train_nor_a_falling_rider_judders_on_the_screen(int framesPerSecond) => Launch.Menu(
        player =>
        {
            var cart = Rollercoaster.instance.track.wagons[0].cart.Transform;
            player.Tap("Start");
            player.Hold(3);
            Assert.InRange(WorstJolt(cart), 0, 0.1f);

            var rider = Rollercoaster.nonEjectedPassengers[0];
            rider.Eject(new Vector3(0, 15, 30));
            // The camera now follows the head, so unevenness in either the body or the camera
            // shows up in the measurement.
            RollercoasterCamera.instance.SetTarget(rider.head);
            player.Wait(0.7);
            Assert.InRange(WorstJolt(rider.head.Transform), 0, 1.5f);

            // The largest change, from one frame to the next, in pixels moved in a frame.
            float WorstJolt(Transform watched)
            {
                var places = new List<Vector2>();
                for (var frame = 0; frame < framesPerSecond; frame++)
                {
                    player.Step(1, 1.0 / framesPerSecond);
                    places.Add(Camera.Main!.WorldToScreen(watched.Position).AsVector2());
                }

                // For three places in a row this is the change between the two moves: 10, 14, 18
                // gives 0, while 10, 14, 21 gives 3. Steady motion at any speed therefore scores
                // nothing, and only jerks count.
                return places.Zip(places[1..], places[2..]).Max(p => (p.First - 2 * p.Second + p.Third).Length());
            }
        });

    [Fact]
    public void Thirty_six_riders_fly_off_a_bonus_track_and_come_to_rest_scattered_over_its_zones() => Launch.Menu(player =>
    {
        UIMainScreen.instance.Hide();
        GameEvents.LoadVIPLevel();
        player.Wait(2);
        player.Tap("Start");
        player.Press();
        player.WaitFor(GameState.BONUS_EJECTED);

        var riders = RollercoasterPassenger.ejectedPassengersThisAttempt;
        // The time limit ends the loop if the bonus screen never opens.
        while (!UIBonusLevelScreen.instance.isVisible && Clock.Time < 60)
        {
            player.Step();
            riders.ForEach(AssertAboveGround);
        }

        player.Wait(1);
        var prizes = riders.ConvertAll(rider => rider.head.Owner.Get<DetectLanding>()!.money);
        // Each of the 36 riders must have won something, and the three or more different amounts
        // below show that they did not all land in the same zone.
        Assert.Equal(36, prizes.Count(prize => prize > 0));
        Assert.True(prizes.Distinct().Count() >= 3);
        Assert.All(riders, rider => Assert.InRange(rider.mainBody.Velocity.Length(), 0, 1));
    });

    private static RollercoasterPassenger ThrowTheOnlyRider(Player player)
    {
        // Taken before the start, while the rider is still in this list. Single also proves that
        // the level has exactly one.
        var rider = Rollercoaster.nonEjectedPassengers.Single();
        UIFuelMeter.unlimitedFuel = true;
        player.Tap("Start");
        player.Press();
        player.WaitUntil(() => rider.ejected, "the rider to fly");
        player.Release();
        return rider;
    }

    private static List<AudioClip> CountThuds()
    {
        var thuds = new List<AudioClip>();
        // Adds to the list as sounds play, so the caller's list keeps growing after this method
        // has returned. A clip counts only if it belongs to a floor-hit sound event.
        AudioSource.PlayedOnce += (clip, _) => thuds.AddRange(
            from sound in SoundManager.instance.soundEvents
            where sound.soundEventType == SoundManager.SoundEventType.PASSENGER_HIT_FLOOR && sound.sound == clip
            select clip);
        return thuds;
    }

    /// <summary>A hard landing may press a hand in for a frame, but never the head or the trunk.</summary>
    private static void AssertAboveGround(RollercoasterPassenger rider)
    {
        foreach (var body in rider.bodies)
        {
            // This is the height of the collider's centre, not of its lowest point.
            var height = body.Transform.ToWorld(body.Owner.Get<Collider>()!.Centre).Y;
            Assert.True(height > (body == rider.head || body == rider.mainBody ? 0 : -0.3f), $"{body} is at {height}");
        }
    }
}
