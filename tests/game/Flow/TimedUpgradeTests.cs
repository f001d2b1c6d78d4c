/*
 * Checks timed boosts from the stored list up to the offer on screen. The first tests add boosts
 * through TimedUpgrades and read the time left, one of them across two engine runs on the same
 * data folder. Others write the stored text by hand and expect a list that cannot be trusted to
 * read as empty. The last drives a TimedUpgradeManager with real labels and objects through a
 * whole countdown.
 */
namespace HoldTight.Game.Tests;

public class TimedUpgradeTests
{
    /// <summary>
    /// 120 + 300 fits under 600, 400 + 300 is cut to 600, and 700 is already over its limit, so it
    /// is neither extended nor shortened. A limit of 0 means no limit.
    /// </summary>
    [Theory]
    [InlineData(120, 600, 420)]
    [InlineData(400, 600, 600)]
    [InlineData(700, 600, 700)]
    [InlineData(700, 0, 1000)]
    public void A_running_boost_is_extended_up_to_its_own_limit(double left, double limit, double expected) =>
        TestEngine.Run(_ =>
        {
            TimedUpgrades.Add("turbo", left, limit);

            // The limit of 1 passed here must have no effect, since the running boost keeps the
            // one it began with.
            Assert.Equal(expected, TimedUpgrades.Add("turbo", 300, maxSeconds: 1).GetSecondsLeft(), precision: 3);
        });

    [Fact]
    public void After_a_restart_only_the_boosts_that_still_run_are_there()
    {
        using var data = new TempFolder();
        TestEngine.Run(
            _ =>
            {
                TimedUpgrades.Add("short", 30, 0);
                TimedUpgrades.Add("long", 3760, 0);
            },
            data);

        TestEngine.Run(
            engine =>
            {
                // One minute is enough to end the 30-second boost but leaves 3760 - 60 = 3700
                // seconds of the other.
                engine.Time.CalendarShift = TimeSpan.FromMinutes(1);
                Assert.Equal("1:40", Assert.Single(TimedUpgrades.list).GetTimeLeftString());
            },
            data);
    }

    [Theory]
    [InlineData("{\"data\":[")]
    [InlineData("{\"data\":null}")]
    [InlineData("{\"data\":[null,{\"id\":\"turbo\",\"endTime\":\"soon\",\"maxSeconds\":600.0}]}")]
    [InlineData("{\"data\":[{\"id\":\"turbo\",\"endTime\":\"9999-12-31T00:00:00\",\"maxSeconds\":600.0}]}")]
    public void A_damaged_list_counts_as_empty(string stored) => TestEngine.Run(_ =>
    {
        StoredSettings.SetString("TimedUpgrades", stored);

        Assert.Empty(TimedUpgrades.list);
    });

    /// <summary>
    /// The first row shows that the boost itself is readable, so the 0 in the second comes from the
    /// repeated field.
    /// </summary>
    [Theory]
    [InlineData("{\"data\":[BOOST]}", 1)]
    [InlineData("{\"data\":[],\"data\":[BOOST]}", 0)]
    public void A_list_that_names_its_field_twice_counts_as_empty(string stored, int expected) => TestEngine.Run(_ =>
    {
        var boost = $"{{\"id\":\"turbo\",\"endTime\":\"{CultureFree.Write(Clock.Now.AddMinutes(1))}\",\"maxSeconds\":600.0}}";
        StoredSettings.SetString("TimedUpgrades", stored.Replace("BOOST", boost));

        Assert.Equal(expected, TimedUpgrades.list.Count);
    });

    [Fact]
    public void The_offer_gives_way_to_a_countdown_and_comes_back() => TestEngine.Run(engine =>
    {
        var canvas = Canvas.OnScreen("Boost");
        var manager = canvas.Owner.Add(new TimedUpgradeManager
        {
            seconds = 5,
            upgradeAvailable = new SceneObject("Offer"),
            upgradeActive = new SceneObject("Running"),
            activeTimer = canvas.AddLabel("Timer", "", 40),
        });

        manager.ActivateUpgrade();
        // 5 - 1.5 leaves 3.5 seconds, which the timer shows rounded down.
        engine.Wait(1.5);
        Assert.Equal(
            (false, true, "0:03"), (manager.upgradeAvailable.Active, manager.upgradeActive.Active, manager.activeTimer.Text));

        engine.Wait(5);
        Assert.Equal((true, false), (manager.upgradeAvailable.Active, manager.upgradeActive.Active));
    });
}
