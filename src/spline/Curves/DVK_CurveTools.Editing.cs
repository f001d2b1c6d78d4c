namespace Drovik;

// Changing the control points, and measuring the curve afterwards.
public sealed partial class DVK_CurveTools
{
    /// <summary>Where the table samples a segment: densely near its ends, where the pace changes most.</summary>
    public static readonly float[] sampleTimes = Array.ConvertAll<int, float>(
        [1, 2, 3, 4, 6, 8, 12, 16, 24, 32, 40, 48, 52, 56, 58, 60, 61, 62, 63], k => k / 64f);

    /// <summary>Half a segment's keys, so the straightened ones sit at control points and midpoints.</summary>
    private const int StraightenedKeyInterval = 10;

    private const float HeadingSampleReach = 0.01f;

    /// <summary>The table's samples, with the length up to each in W.</summary>
    public Vector4[] polyLine = [];

    // An editor's view of the curve; queries read none of it.
    public int selectedIndex;
    public float handleSize = 0.175f;
    public bool zTest;
    public bool showLabels = true;
    public bool editable = true;
    public bool showExtruders = true;
    public bool showPillars = true;
    public bool showDistributers = true;
    public bool showInstantiators = true;

    /// <summary>Rebuilds the length and the distance table. Call it after any change to the points.</summary>
    public void CalculateLength()
    {
        totalLength = 0;
        if (points.Count < 2)
            return;

        int segments = loop ? points.Count : points.Count - 1;
        distanceToSplineTime = new KeyframeCurve { Repeats = loop };
        polyLine = new Vector4[segments * (sampleTimes.Length + 1) + 1];
        int indexCounter = 0;
        Vector3 pOld = points[0].position;

        for (int segment = 0; segment < segments; segment++)
            Do(segment);
        SampleIndex(segments);
        SetCurveLinear(distanceToSplineTime);

        void Do(int segment)
        {
            SampleIndex(segment);
            foreach (float fraction in sampleTimes)
                SampleInterpolant(segment + fraction);
        }

        // A loop's last sample is its first point again.
        void SampleIndex(int index) => AddSample(points[index % points.Count].position, index);

        void SampleInterpolant(float time) => AddSample(SamplePoint(time), time);

        void AddSample(Vector3 position, float time)
        {
            totalLength += Vector3.Distance(position, pOld);
            polyLine[indexCounter++] = new Vector4(position, totalLength);
            pOld = position;
            distanceToSplineTime.Add(totalLength, time);
        }
    }

    /// <summary>Points the tangents of every tenth key straight at its neighbours.</summary>
    public static void SetCurveLinear(KeyframeCurve curve)
    {
        IReadOnlyList<Keyframe> keys = curve.Keys;
        for (int k = 0; k < keys.Count; k += StraightenedKeyInterval)
        {
            curve.SetSlopes(
                k,
                before: k == 0 ? 0 : Slope(keys[k - 1], keys[k]),
                after: k == keys.Count - 1 ? 0 : Slope(keys[k], keys[k + 1]));
        }

        static float Slope(Keyframe from, Keyframe to) => (to.Value - from.Value) / (to.Time - from.Time);
    }

    /// <summary>Adds a control point without changing the shape. The table is stale until it is rebuilt.</summary>
    public void InsertPoint(float distance)
    {
        float time = SplineTime(distance);
        var (before, after) = PointsAround(time);

        // A point is there already. Splitting from it to itself would flatten its handles and double it.
        if (before == after)
        {
            selectedIndex = before;
            return;
        }

        Vector3 chord = GetPointSimple(distance + HeadingSampleReach) - GetPointSimple(distance - HeadingSampleReach);
        Vector3 forward = chord.Normalized();
        Quaternion rotation = Rotations.Look(forward, Vector3.Cross(forward, BankAt(time)).Normalized());
        selectedIndex = after == 0 ? points.Count : after;
        points.Insert(
            selectedIndex, DVK_CurveTools_Helper.Split(points[before], points[after], Maths.Repeat(time, 1), rotation));
    }
}
