namespace HoldTight.Scenes.Levels;

/// <summary>Knows which ground is taken, and which must stay low so that the camera sees the train.</summary>
internal sealed class SitePlan
{
    private const float TrackHalfWidth = 2;

    /// <summary>
    /// How fast a line of sight rises toward the camera. It is below the camera's own slope, because the camera follows
    /// the front cart and sees carts beyond it at a shallower angle.
    /// </summary>
    private const float SightSlope = 0.25f;

    private const float SightHalfWidth = 5;

    /// <summary>Further than the camera ever is from what it follows.</summary>
    private const float SightLength = 46;

    /// <summary>Only small props stand this close behind the train, so that it is seen against plain ground.</summary>
    private const float BackdropDepth = 9;

    private const float SmallPropHeight = 1.5f;

    private readonly List<(Vector3 Centre, float Radius)> claims = [];
    private readonly List<Vector3> sights = [];

    public SitePlan(TrackSurvey track)
    {
        foreach (var frame in track.Frames)
        {
            Claim(frame.position, TrackHalfWidth);
            KeepInSight(frame.position);
        }
    }

    /// <summary>The level direction in which the camera looks.</summary>
    public static Vector3 Away { get; } = CameraFraming.Facing * Vectors.Forward;

    /// <summary>Every point that the camera follows, in the order of the ride.</summary>
    public IReadOnlyList<Vector3> Sights => sights;

    public void Claim(Vector3 centre, float radius) => claims.Add((centre with { Y = 0 }, radius));

    public void KeepInSight(Vector3 point) => sights.Add(point);

    /// <summary>Claims the ground for an upright cylinder, unless it would touch something or spoil the view.</summary>
    public bool TryClaim(Vector3 foot, float radius, float height)
    {
        foreach (var (centre, claimed) in claims)
        {
            if (Vector3.DistanceSquared(centre, foot) < (claimed + radius) * (claimed + radius))
                return false;
        }

        if (sights.Exists(sight => Spoils(foot, radius, height, sight)))
            return false;

        Claim(foot, radius);
        return true;
    }

    private static bool Spoils(Vector3 foot, float radius, float height, Vector3 sight)
    {
        Vector3 toSight = sight - foot;
        float inFront = Vector3.Dot(toSight, Away);
        float aside = MathF.Abs(Vector3.Cross(toSight, Away).Y);
        if (inFront <= 0)
            return height > SmallPropHeight && -inFront < BackdropDepth + radius && aside < radius;

        return inFront < SightLength + radius && aside < SightHalfWidth + radius
            && height > sight.Y + MathF.Max(0, inFront - radius) * SightSlope;
    }
}
