namespace HoldTight.Scenes.Levels;

/// <summary>
/// How the game's camera sees a level: from the train's left and behind it, always along one direction, at the
/// station and through the ride. Scenery is planted out of that line of sight.
/// </summary>
public static class CameraFraming
{
    public const float FieldOfView = 55;

    /// <summary>Degrees below the horizon; shallow enough to leave a band of sky.</summary>
    private const float Pitch = 20;

    /// <summary>Degrees to the right of the station's heading.</summary>
    internal const float Yaw = 42;

    private const float DistanceToOneCart = 10;
    private const float DistancePerCart = 1.7f;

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
