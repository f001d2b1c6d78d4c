/*
 * Checks how DVK_Animator drives wagons along a curve: its speed, where the wagons stand and what
 * it reports when nothing is assigned. Train builds a two-wagon train, and tests either let the
 * engine's manual clock run or place the wagons directly with MoveObjectsToStartPosition.
 */
using Drovik;
using static HoldTight.Spline.Tests.Curves;

namespace HoldTight.Spline.Tests;

public class WagonTests
{
    /// <summary>
    /// A slope of 30 degrees without drag gives 9.81 * sin 30 = 4.9 after a second. The other case
    /// is 1 km/h in metres per second.
    /// </summary>
    [Theory]
    [InlineData(true, 4.9f)]
    [InlineData(false, 1 / 3.6f)]
    public void Speed_comes_from_the_slope_or_from_the_authored_curve(bool useGravity, float speedAfterASecond) =>
        TestEngine.Run(engine =>
        {
            DVK_Animator train = Train(Line(50, Rotations.Euler(30, 0, 0)), distance: 5);
            (train.useGravity, train.drag) = (useGravity, 0);

            engine.Wait(seconds: 1);

            Assert.Equal(speedAfterASecond, train.currentSpeed, 0.1);
        });

    [Fact]
    public void Wagons_trail_round_a_loop_and_vanish_at_the_end_of_an_open_curve() => TestEngine.Run(_ =>
    {
        DVK_Animator circling = Train(Circle(100), distance: 0.5f);
        circling.MoveObjectsToStartPosition();
        // The second wagon trails by 1.53, so it stands at 0.5 - 1.53 = -1.03, wrapped to the far
        // side of the start.
        AssertNear(circling.path.GetPointSimple(-1.03f), circling.wagons[1].transform.Position, 0.02f);

        DVK_Animator leaving = Train(Line(50), distance: 49.5f);
        leaving.MoveObjectsToStartPosition();
        // The front wagon is hidden at 49.5, already before the end at 50, while the back one at
        // 47.97 still shows.
        Assert.Equal([false, true], leaving.wagons.Select(wagon => wagon.transform.Owner.Active));
    });

    [Fact]
    public void An_animator_without_path_or_wagons_reports_both_and_stands_still() => TestEngine.Run(engine =>
    {
        DVK_Animator train = new SceneObject("Train").Add<DVK_Animator>();

        engine.Wait(seconds: 1);

        // A second is 60 frames, so the exact list also shows that neither error is repeated each
        // frame.
        Assert.Equal(0, train.distance);
        Assert.Equal(
            ["Drovik Error => Train: No path assigned!", "Drovik Error => Train: No wagons assigned!"],
            engine.Errors);
    });

    private static DVK_Animator Train(DVK_CurveTools path, float distance) => new SceneObject("Train").Add(
        new DVK_Animator
        {
            path = path,
            distance = distance,
            wagons = [new(new SceneObject("Front").Transform, 0), new(new SceneObject("Back").Transform, 1.53f)],
        });
}
