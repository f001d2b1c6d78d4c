/*
 * Checks how the shared level and prestige state of LevelManager counts, stops at its ends and
 * loads scenes. That state is static, so each test first calls AddManager, which puts a manager
 * with two levels and one bonus level into the test engine. Level registers each scene name with
 * SceneLoader before a load asks for it.
 */
namespace HoldTight.Game.Tests;

public class LevelManagerTests
{
    [Fact]
    public void Prestige_counts_levels_on_and_doubles_the_income() => TestEngine.Run(_ =>
    {
        var manager = AddManager();
        (LevelManager.prestige, LevelManager.level) = (3, 2);

        // With two levels to a cycle, cycle 3 and level 2 make (3 - 1) * 2 + 2 = 6, and the income
        // has doubled twice, to 4.
        Assert.Equal(
            (6, 4, 8), (LevelManager.trueLevel, LevelManager.prestigeMultiplier, LevelManager.nextPrestigeMultiplier));
        Assert.Equal(3 * manager.prestigeCost, LevelManager.nextPrestigeCost);
        Assert.False(LevelManager.nextLevelExists);
        Assert.Same(manager.levels[0], LevelManager.nextLevel);
    });

    [Fact]
    public void Prestige_stops_at_the_last_cycle_with_its_multipliers_finite() => TestEngine.Run(engine =>
    {
        AddManager();
        LevelManager.prestige = LevelManager.MaxPrestige;

        LevelManager.prestige++;

        Assert.Equal((LevelManager.MaxPrestige, false), (LevelManager.prestige, LevelManager.canPrestige));
        Assert.True(float.IsFinite(LevelManager.nextPrestigeMultiplier * 3 * 99));
        Assert.Equal(["The prestige cycle stays 100: there is no cycle 101, only 1 to 100."], engine.Warnings);
    });

    [Fact]
    public void The_last_bonus_level_is_played_again() => TestEngine.Run(_ =>
    {
        AddManager();

        // The list holds one bonus level, so a step past it must stay at 1.
        LevelManager.vipLevel++;

        Assert.Equal(1, LevelManager.vipLevel);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Of_two_overlapping_loads_only_the_second_is_left(int framesBetween) => TestEngine.Run(engine =>
    {
        var manager = AddManager();
        manager.LoadCurrentLevel(null);
        engine.Step(3);

        var finished = new List<string>();
        manager.LoadCurrentLevel(() => finished.Add("first"));
        // With 0 the second load starts in the same frame as the first, with 1 a frame later.
        engine.Step(framesBetween);
        manager.LoadVIPLevel(() => finished.Add("second"));
        engine.Step(10);

        Assert.Equal(["bonus"], SceneLoader.LoadedPaths);
        Assert.Equal(["second"], finished);
        Assert.Empty(engine.Errors);
    });

    private static LevelManager AddManager() =>
        new SceneObject("Levels")
            .Add(new LevelManager { levels = [Level("one"), Level("two")], vipLevels = [Level("bonus")] });

    private static LevelManager.Level Level(string scene)
    {
        SceneLoader.Register(scene, () => { });
        return new LevelManager.Level { scene = scene };
    }
}
