namespace HoldTight.Engine.Physics;

/// <summary>
/// Swings a carried limb under gravity and the forces on it. It works in the space of the limb's parent and only ever
/// turns the limb, so no speed of the carrier can leave it behind, and it costs a small part of what the solver would.
/// </summary>
internal sealed class Pendulum
{
    private const float LongestStep = 1 / 50f;

    /// <summary>The share of its speed that the swing loses each second.</summary>
    private const float Damping = 3.5f;

    /// <summary>The share of its speed with which the limb comes back from the end of its range.</summary>
    private const float Rebound = 0.3f;

    private readonly Body body;
    private readonly JointRange range;
    private readonly float length;
    private readonly Vector3 middle;
    private readonly Vector3 hinge;
    private readonly float limitCos;
    private readonly float limitSin;
    private Vector3 direction;
    private Vector3 velocity;

    /// <param name="centre">The limb's centre of mass, in its own space.</param>
    public Pendulum(Body body, JointRange range, Vector3 centre)
    {
        this.body = body;
        this.range = range;
        length = centre.Length();
        middle = Vector3.Transform(centre / length, range.Middle);
        hinge = range.IsHinge ? Vector3.Transform(Vector3.UnitX, range.Middle) : default;
        (limitSin, limitCos) = MathF.SinCos(float.DegreesToRadians(range.Degrees));
        direction = Vector3.Transform(centre / length, body.Transform.LocalRotation);
    }

    public void Swing(float seconds)
    {
        if (seconds <= 0)
            return;
        var toParent = Quaternion.Conjugate(body.Transform.Parent!.Rotation);
        var steps = (int)MathF.Ceiling(seconds / LongestStep);
        var gain = Vector3.Transform(PhysicsWorld.Gravity * seconds + body.TakePush(), toParent) / (length * steps);
        for (var i = 0; i < steps; i++)
            Advance(gain, seconds / steps);

        var turn = new Quaternion(Vector3.Cross(middle, direction), 1 + Vector3.Dot(middle, direction));
        body.Transform.LocalRotation = Quaternion.Normalize(turn) * range.Middle;
    }

    private void Advance(Vector3 gain, float seconds)
    {
        velocity = Without(Without(velocity + gain, direction), hinge) * (1 - Damping * seconds);
        direction = Vector3.Normalize(Without(direction + velocity * seconds, hinge));
        if (Vector3.Dot(direction, middle) >= limitCos)
            return;

        var aside = Without(direction, middle).Normalized();
        direction = middle * limitCos + aside * limitSin;
        var outwards = aside * limitCos - middle * limitSin;
        velocity -= outwards * MathF.Max(0, Vector3.Dot(velocity, outwards)) * (1 + Rebound);
    }

    private static Vector3 Without(Vector3 vector, Vector3 unitAxis) => vector - unitAxis * Vector3.Dot(vector, unitAxis);
}
