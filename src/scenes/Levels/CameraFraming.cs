namespace HoldTight.Scenes.Levels;

/// <summary>
/// How the game's camera sees a level: from the train's left and behind it, always along one direction, at the
/// station and through the ride. Scenery is planted out of that line of sight.
/// </summary>
public static class CameraFraming
{
    public const float FieldOfView = 40;

    /// <summary>Degrees by which the lens looks above what it follows, to leave room for the sky and flying riders.</summary>
    public const float Tilt = 2.5f;

    /// <summary>Degrees below the horizon.</summary>
    private const float Pitch = 19;

    /// <summary>Degrees to the right of the station's heading.</summary>
    internal const float Yaw = 38;

    private const float DistanceToOneCart = 14;
    private const float DistancePerCart = 2.25f;

    public static Vector3 Direction { get; } = Rotations.Euler(Pitch, Yaw, 0) * Vectors.Forward;

    /// <summary>Turns something so that its −z side faces the camera.</summary>
    public static Quaternion Facing { get; } = Rotations.Euler(0, Yaw, 0);

    /// <summary>For each length of train: how far to its left, above and behind it the camera stands.</summary>
    public static List<Vector3> PlatformOffsets =>
    [
        .. Enumerable.Range(0, Station.CartCount).Select(extraCarts =>
            (Direction with { Y = -Direction.Y }) * (DistanceToOneCart + DistancePerCart * extraCarts)),
    ];
}
