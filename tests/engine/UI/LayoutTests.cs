/*
 * Checks where anchors, layout groups and window-covering elements put their rectangles. Anchored
 * positions are read straight after a change of size, while the group and the backdrop are given
 * an engine step first. Positions are measured from the parent's centre, with Y upwards.
 */
using HoldTight.Engine.UI;

namespace HoldTight.Engine.Tests.UI;

public sealed class LayoutTests
{
    [Fact]
    public void Elements_and_their_clones_follow_their_anchors() => TestEngine.Run(_ =>
    {
        var panel = Canvas.OnScreen("Canvas").AddRect("Panel").Sized(400, 200);
        var badge = panel.AddRect("Badge").At(Anchor.TopRight, -10, -20).Sized(50);
        var body = panel.AddRect("Body").Stretch(left: 100, top: 10, right: 0, bottom: 30);
        Assert.Equal(new Vector3(190, 80, 0), badge.Position);

        var clone = badge.Owner.Clone(panel.Owner).RectTransform;
        panel.Sized(600, 200);

        // The panel's top right corner is now (300, 100), less (10, 20). The body spans -200 to
        // 300 across and -70 to 90 upwards, so its centre is (50, 10).
        Assert.Equal(new Vector3(290, 80, 0), badge.Position);
        Assert.Equal((badge.Position, badge.Size), (clone.Position, clone.Size));
        Assert.Equal((new Vector3(50, 10, 0), new Vector2(500, 160)), (body.Position, body.Size));
    });

    [Fact]
    public void A_group_centres_each_row_and_skips_what_is_hidden() => TestEngine.Run(engine =>
    {
        var grid = Canvas.OnScreen("Canvas").AddRect("Grid").With(new LayoutGroup { Columns = 2, Spacing = new(20, 10) });
        grid.AddRect("Template").Sized(100).Hidden();
        var cells = Enumerable.Range(0, 3).Select(_ => grid.AddRect("Cell").Sized(100)).ToList();

        engine.Step();

        // Two cells and the gap are 220 wide, which puts the centres at -60 and 60; two rows are
        // 210 high, hence 55 and -55. The hidden template takes no cell.
        Assert.Equal([new(-60, 55), new(60, 55), new(0, -55)], cells.Select(cell => cell.Position.AsVector2()));
    });

    [Fact]
    public void A_backdrop_keeps_covering_a_window_that_grows_wide() => TestEngine.Run(engine =>
    {
        var backdrop = Canvas.OnScreen("Canvas").AddRect("Backdrop").CoverWindow().Blocking();

        Screen.Resize(1920, 960);
        engine.Step();

        Assert.Same(backdrop.Owner, EventSystem.HitAt(new Vector2(1, 1)));
    });
}
