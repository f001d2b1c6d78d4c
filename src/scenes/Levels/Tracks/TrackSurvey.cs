using Drovik;

namespace HoldTight.Scenes.Levels;

/// <summary>A track's frames, one to each unit of its length, for everything that must keep clear of it.</summary>
public sealed class TrackSurvey
{
    /// <summary>Carts and raised hands fit in a tube of this radius, whose middle is as far above the rails.</summary>
    public const float TrainRadius = 1;

    private static readonly Vector2 Axles = new(-0.5f, 0.5f);

    private readonly DVK_CurveTools curve;

    public TrackSurvey(DVK_CurveTools curve)
    {
        this.curve = curve;
        Frames = [.. Enumerable.Range(0, (int)Length + 1).Select(distance => At(distance))];
    }

    public float Length => curve.totalLength;

    public DVK_CurveTools.Point[] Frames { get; }

    public static Vector3 TrainCentre(DVK_CurveTools.Point frame) => frame.position + frame.up * TrainRadius;

    public DVK_CurveTools.Point At(float distance) => curve.GetPoint(distance, Axles);

    public static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to) => Vector3.Distance(
        point, Vectors.Lerp(from, to, Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to)));
}
