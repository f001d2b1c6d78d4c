namespace HoldTight.Engine;

/// <summary>Vector helpers for a left-handed space with y up and z forward. Angles are degrees.</summary>
public static class Vectors
{
    private const float ShortestLength = 1e-6f;

    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        var length = vector.Length();
        return length > ShortestLength ? vector / length : Vector3.Zero;
    }

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => new Vector3(vector, 0).Normalized().AsVector2();

    /// <summary>Blends with <paramref name="t"/> held to [0, 1].</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

    /// <summary>Turns the direction evenly and blends the length, with <paramref name="t"/> held to [0, 1].</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        if (from.Normalized() == Vector3.Zero || to.Normalized() == Vector3.Zero)
            return Lerp(from, to, t);

        var turn = Rotations.About(TurningAxis(from, to), Maths.Lerp(0, Angle(from, to), t));
        return turn * from.Normalized() * Maths.Lerp(from.Length(), to.Length(), t);
    }

    public static Vector3 Project(Vector3 vector, Vector3 onto)
    {
        var direction = onto.Normalized();
        return direction * Vector3.Dot(vector, direction);
    }

    public static float Angle(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.RadiansToDegrees;

    /// <summary>The whole angle between two vectors, negative when it turns against the axis.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);

    /// <inheritdoc cref="Maths.SmoothDamp"/>
    public static Vector3 SmoothDamp(
        Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float seconds) => new(
        Maths.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, seconds),
        Maths.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, seconds),
        Maths.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, seconds));

    /// <summary>The unit axis of the shortest turn from one direction to another, even between opposite ones.</summary>
    public static Vector3 TurningAxis(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized()).Normalized();
        return axis == Vector3.Zero ? AnyPerpendicular(from) : axis;
    }

    /// <summary>Some unit vector at right angles to the given one.</summary>
    public static Vector3 AnyPerpendicular(Vector3 vector) =>
        Vector3.Cross(MathF.Abs(vector.Normalized().Y) < 0.9f ? Up : -Forward, vector).Normalized();
}
