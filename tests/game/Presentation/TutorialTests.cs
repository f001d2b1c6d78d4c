/*
 * Shows and hides one overlay by its id on a bare engine, checking that the clock stands still
 * only in between and that the tutorial counts as completed once hidden, not when shown.
 */
namespace HoldTight.Game.Tests;

public class TutorialTests
{
    [Fact]
    public void A_freezing_overlay_stops_game_time_until_it_is_hidden_by_its_id() => TestEngine.Run(_ =>
    {
        var overlay = new SceneObject("Overlay")
            .Add(new Tutorial { id = "boost", freezeTime = true, panel = new SceneObject("Panel") });

        Tutorial.Show("boost");
        Assert.Equal((true, 0, false), (overlay.isVisible, Clock.Scale, Tutorial.Completed("boost")));

        Tutorial.Hide("boost");
        Assert.Equal((false, 1, true), (overlay.isVisible, Clock.Scale, Tutorial.Completed("boost")));
    });
}
