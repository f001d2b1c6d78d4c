using Drovik;

namespace HoldTight.Scenes.Levels;

/// <summary>Decides where pillars stand, so that none is in the train's way where a track passes under itself.</summary>
internal static class Supports
{
    private const int Spacing = 5;
    private const float Clearance = TrackSurvey.TrainRadius + 0.35f;

    /// <summary>The cosine of the furthest that a pillar leans.</summary>
    private const float LeastUpright = 0.9f;

    /// <summary>Plumb if it can be, or else splayed to one side.</summary>
    private static readonly float?[] Leans = [null, .. Enumerable.Range(-8, 17).OrderBy(Math.Abs).Select(step => step * 12f)];

    public static List<Support> Plan(TrackSurvey track)
    {
        List<Support> supports = [];
        int last = track.Frames.Length - 1;
        for (int distance = 1; distance < last; distance++)
        {
            if (Find(track, distance) is not { } support)
                continue;

            supports.Add(support);
            distance += Spacing - 1;
        }

        return supports;
    }

    private static Support? Find(TrackSurvey track, int distance)
    {
        DVK_CurveTools.Point frame = track.Frames[distance];
        Vector3 top = frame.position - frame.up * TrackGeometry.SpineDepth;
        foreach (float? lean in Leans)
        {
            Vector3 down = lean is { } degrees ? Rotations.About(frame.forward, degrees) * -frame.up : -Vectors.Up;
            if (-down.Y < LeastUpright)
                continue;

            Vector3 foot = top + down * (top.Y / -down.Y);
            var train = track.Frames.Select(TrackSurvey.TrainCentre);
            if (train.All(centre => TrackSurvey.DistanceToSegment(centre, top, foot) > Clearance))
                return new Support(distance, lean, top, foot);
        }

        return null;
    }
}
