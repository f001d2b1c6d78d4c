/*
 * Plays the whole game through the Player helper, from the first prompt to a restart, and checks
 * money, passengers and progress. The tests share one pattern: Play starts the game on this
 * object's data folder, so a second start within a test is a restart with the saved files. xUnit
 * makes a new object for each case, which gives every case its own empty folder, and Dispose
 * removes it.
 */
namespace HoldTight.Game.Tests.Play;

/// <summary>The game as shipped, played with the finger alone.</summary>
public sealed class RoadTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_newcomer_rides_earns_buys_and_finds_it_all_there_next_time()
    {
        var money = 0.0;
        Play(player =>
        {
            player.Tap("Accept");
            player.StartRide();
            player.HoldOn();
            Assert.Equal(GameState.COMPLETE, GameEvents.state);
            // The ride is over, but its pay reaches the wallet only when it is collected.
            Assert.Equal(0, player.Money);

            for (var rides = 1; player.Collect() != "Buy Next Coaster"; rides++)
            {
                // This allows two repeats at most before the next coaster is affordable, and keeps
                // the loop from running for ever.
                Assert.InRange(rides, 1, 2);
                player.Tap("Ride Again");
                player.RideCarefully();
            }

            player.Tap("Buy Next Coaster");
            player.RideCarefully();
            player.Collect();
            player.Tap(player.Reach("Ride Again", "Buy Next Coaster"));
            player.ReachMenu();
            player.Tap("Riders");
            Assert.Equal(2, Rollercoaster.allPassengers.Count);
            // The amount is kept outside the run for the next start to be compared with.
            money = player.Money;
        });

        Play(player =>
        {
            player.Wait(3);
            Assert.False(player.CanTap("Accept"));
            Assert.Equal((money, 2), (player.Money, Rollercoaster.allPassengers.Count));
            Assert.True(LevelManager.level >= 2);
        });
    }

    [Fact]
    public void Retrying_a_ride_pays_nothing() => Play(player =>
    {
        player.StartRide();
        player.Hold(seconds: 1);
        player.Tap("Retry");
        player.WaitFor(GameState.MAIN_MENU);

        Assert.Equal(0, player.Money);
    });

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("noise")]
    public void The_game_starts_whatever_has_become_of_the_files_in_its_folder(string damage)
    {
        Play(player =>
        {
            player.ReachMenu();
            // The caches are filled in real time, not in game frames, and the damage below should
            // reach them too.
            player.WaitInRealTime(() => Directory.GetFiles(data.Path, "*.meta", SearchOption.AllDirectories).Length > 3, "the caches to fill");
        });

        foreach (var file in Directory.GetFiles(data.Path, "*", SearchOption.AllDirectories))
            Damage(file, damage);

        // Play is not used here, because it would fail the test on errors that the game reports
        // about the damaged files.
        Fresh.Run(() =>
        {
            var player = Player.Start(data.Path);
            player.RideCarefully();
            player.Collect();
            Assert.True(player.Money > 0);
        });
    }

    /// <summary>A download that is still under way when the game stops holds its file, and is left to it.</summary>
    private static void Damage(string file, string damage)
    {
        try
        {
            var bytes = File.ReadAllBytes(file);
            // The fixed seed gives the same noise in each run, and the file keeps its length.
            if (damage == "noise")
                new Random(1).NextBytes(bytes);
            // Halving rounds down, so a file of 5 bytes keeps 2.
            File.WriteAllBytes(file, damage switch { "emptied" => [], "cut short" => bytes[..(bytes.Length / 2)], _ => bytes });
        }
        catch (IOException) when (file.EndsWith(".unfinished-download", StringComparison.Ordinal))
        {
        }
    }

    private void Play(Action<Player> test) => Fresh.Run(() =>
    {
        var player = Player.Start(data.Path);
        test(player);
        // This comes last, so that an error logged during a test fails it even when its own checks
        // hold.
        player.ThrowOnErrors();
    });
}
