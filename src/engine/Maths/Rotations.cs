namespace HoldTight.Engine;

/// <summary>Rotations in degrees. In <c>a * b</c>, <c>b</c> turns first.</summary>
public static class Rotations
{
    extension(Quaternion)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

    /// <inheritdoc cref="Euler(float, float, float)"/>
    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The angles that <see cref="Euler(Vector3)"/> takes, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var forward = rotation * Vectors.Forward;
        var right = rotation * Vectors.Right;
        var pitch = MathF.Asin(Math.Clamp(-forward.Y, -1, 1));
        var pointsStraightUpOrDown = MathF.Abs(forward.Y) > 0.999999f;
        var yaw = pointsStraightUpOrDown ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
        var roll = pointsStraightUpOrDown ? 0 : MathF.Atan2(right.Y, (rotation * Vectors.Up).Y);
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) => Maths.Repeat(radians * Maths.RadiansToDegrees, 360);
    }

    public static Quaternion About(Vector3 axis, float degrees) => axis.Normalized() == Vector3.Zero
        ? Quaternion.Identity
        : Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegreesToRadians);

    public static Quaternion Look(Vector3 forward) => Look(forward, Vectors.Up);

    /// <summary>Points z along <paramref name="forward"/>, with y as near to <paramref name="up"/> as it can be.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            x = Vectors.AnyPerpendicular(z);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to) =>
        About(Vectors.TurningAxis(from, to), Vectors.Angle(from, to));

    /// <summary>Normalised linear blend, with <paramref name="t"/> held to [0, 1].</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Lerp(from, to, Maths.Clamp01(t));

    /// <summary>Spherical blend, with <paramref name="t"/> held to [0, 1].</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Slerp(from, to, Maths.Clamp01(t));
}
