/*
 * Checks how DVK_CurveTools measures and samples a curve by distance: within it, beyond its ends,
 * as a banked frame and after an insertion. Each body runs inside TestEngine.Run because the
 * curves need an engine. Curves hands them out with their length already calculated, so queries
 * can follow at once.
 */
using Drovik;
using static HoldTight.Spline.Tests.Curves;

namespace HoldTight.Spline.Tests;

public class CurveTests
{
    [Fact]
    public void Equal_steps_move_a_point_equally_over_a_hill_a_banked_turn_and_a_loop() => TestEngine.Run(_ =>
    {
        // From (24, 0, 20) the pitch falls by 90 a point, over the top at height 12, and each
        // point moves one unit sideways so that the loop's entry and exit stay apart.
        DVK_CurveTools track = Circuit(
            (new(0, 0, 0), new(0, 0, 0)),
            (new(0, 6, 18), new(0, 0, 0)),
            (new(0, 0, 36), new(0, 0, 0)),
            (new(12, 0, 48), new(0, 90, -35)),
            (new(24, 0, 36), new(0, 180, 0)),
            (new(24, 0, 20), new(0, 180, 0)),
            (new(25, 6, 14), new(-90, 180, 0)),
            (new(26, 12, 20), new(-180, 180, 0)),
            (new(27, 6, 26), new(-270, 180, 0)),
            (new(28, 0, 20), new(0, 180, 0)),
            (new(28, 0, 0), new(0, 180, 0)),
            (new(14, 0, -14), new(0, 270, -35)));

        // The last step ends at about totalLength or just past it, so the join to the first point
        // is measured too.
        for (int step = 0; step < track.totalLength / 0.05f; step++)
        {
            float moved = Vector3.Distance(track.GetPointSimple(step * 0.05f), track.GetPointSimple((step + 1) * 0.05f));
            Assert.True(moved is > 0.049f and < 0.051f, $"Moved {moved} in segment {track.GetIndex(step * 0.05f)}");
        }
    });

    [Fact]
    public void A_loop_wraps_and_an_open_curve_stops_at_its_ends() => TestEngine.Run(_ =>
    {
        DVK_CurveTools circle = Circle(100);
        Assert.Equal(100, circle.totalLength, 0.05);
        AssertNear(circle.GetPointSimple(circle.totalLength - 1), circle.GetPointSimple(-1));
        AssertNear(Vector3.Zero, circle.GetPoint(circle.totalLength, Axles).position);
        // Eight points lie 12.5 apart, so -1 wraps to 99, in the segment from point 7 back to
        // point 0.
        Assert.Equal(7, circle.GetIndex(-1));
        Assert.Equal([circle.points[7], circle.points[0]], circle.GetBezierSegment(-1));

        DVK_CurveTools line = Line(10);
        AssertNear(Vector3.Zero, line.GetPointSimple(-3));
        AssertNear(new(0, 0, 10), line.GetPointSimple(14));
        // Handles of a third of the length make the derivative 3 * 10 / 3 = 10 all along; it is
        // not a unit vector.
        AssertNear(new(0, 0, 10), line.GetDerivative(4));
    });

    [Fact]
    public void A_frame_banks_with_the_control_points_and_can_stand_on_its_chord() => TestEngine.Run(_ =>
    {
        DVK_CurveTools circle = Circle(MathF.Tau * 5, bankDegrees: 30);

        DVK_CurveTools.Point frame = circle.GetPoint(0, Axles, posIsBetweenSamples: true);

        // At radius 5 both axles lie at x = 5 * (1 - cos 0.1) = 0.025, and so does the middle of
        // their chord, while the curve itself is at 0.
        AssertNear(new(0.025f, 0, 0), frame.position, 0.002f);
        AssertNear(Vector3.UnitZ, frame.forward);
        AssertNear(new(0.5f, 0.866f, 0), frame.up);
        AssertNear(frame.right, Vector3.Transform(Vector3.UnitX, frame.rotation));
    });

    /// <summary>
    /// Distance 20 falls in segment 1 and becomes point 2, 95 is appended as point 8, and 0 selects
    /// the point already there.
    /// </summary>
    [Theory]
    [InlineData(20, 2, 9)]
    [InlineData(95, 8, 9)]
    [InlineData(0, 0, 8)]
    public void Inserting_a_point_keeps_the_shape(float distance, int index, int count) => TestEngine.Run(_ =>
    {
        DVK_CurveTools circle = Circle(100);
        Vector3[] before = [.. Enumerable.Range(0, 100).Select(d => circle.GetPointSimple(d))];

        circle.InsertPoint(distance);
        circle.CalculateLength();

        Assert.Equal((index, count), (circle.selectedIndex, circle.points.Count));
        AssertNear(before[(int)distance], circle.points[index].position);
        Assert.All(before, (position, d) => AssertNear(position, circle.GetPointSimple(d), 0.03f));
    });

    [Fact]
    public void Queries_allocate_nothing() => TestEngine.Run(_ =>
    {
        DVK_CurveTools circle = Circle(100);
        // Keeps one-time allocations of a first call out of the measurement.
        Query(0);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int distance = -50; distance < 250; distance++)
            Query(distance);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Query(float distance)
        {
            circle.GetPointNonAlloc(distance, Axles);
            circle.GetDerivative(distance);
            circle.GetIndex(distance);
        }
    });
}
