using HoldTight.Engine.Physics;

namespace HoldTight.Scenes.Train;

/// <summary>Makes a thrown rider paddle the air until the trunk hits something, and drift clear of its neighbours.</summary>
internal sealed class Flailing : Component, IContactListener
{
    private const float StrokesPerSecond = 3;

    /// <summary>Units a second squared, at a hand or a foot.</summary>
    private const float Vigour = 70;

    /// <summary>Units a second. Riders thrown together would otherwise fly through one another as a single lump.</summary>
    private const float FastestDrift = 0.9f;

    public RollercoasterPassenger Rider = null!;

    /// <summary>Hands and feet; each strokes against the one before it.</summary>
    public List<Body> Paddles = [];

    private float? stroke;

    public void OnContact(Collider other) => Enabled = false;

    protected override void OnPhysicsStep()
    {
        if (!Rider.ejected)
            return;

        stroke = (stroke ?? PushOff()) + StrokesPerSecond * Clock.Delta;
        var acceleration = Transform.Forward * (Vigour * MathF.Sin(stroke.Value * MathF.Tau));
        foreach (var paddle in Paddles)
        {
            // The trunk takes the recoil, so the flight stays the one that the cart gave.
            paddle.AddForce(acceleration * paddle.Mass);
            Rider.mainBody.AddForce(-acceleration * paddle.Mass);
            acceleration = -acceleration;
        }
    }

    /// <returns>The point of the stroke at which to begin.</returns>
    private float PushOff()
    {
        var drift = Rider.Transform.Right * ((Rider.isRightHandSide ? FastestDrift : -FastestDrift) * Dice.Cosmetic.Value);
        foreach (var body in Rider.bodies)
            body.Velocity += drift;
        return Dice.Cosmetic.Value;
    }
}
