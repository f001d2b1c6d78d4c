using HoldTight.Engine.Particles;
using HoldTight.Engine.Physics;

namespace HoldTight.Scenes.Train;

/// <summary>The show that a thrown rider puts on until its trunk hits something: larger than life, and paddling.</summary>
internal sealed class RiderFlight : Component, IContactListener
{
    /// <summary>At its seated size a rider is a speck to the ride camera.</summary>
    private const float ThrownScale = 1.5f;

    private const float StrokesPerSecond = 3;

    /// <summary>Units a second squared, at a hand or a foot.</summary>
    private const float Vigour = 90;

    /// <summary>Units a second. Riders thrown together would otherwise fly through one another as a single lump.</summary>
    private const float FastestDrift = 1.1f;

    public RollercoasterPassenger Rider = null!;
    public ParticleEmitter Trail = null!;

    /// <summary>Hands and feet; each strokes against the one before it.</summary>
    public List<Body> Paddles = [];

    private bool isThrown;
    private float stroke;

    public void OnContact(Collider other) => (Enabled, Trail.Rate) = (false, 0);

    /// <summary>Late in the frame of the throw, which is before physics measures the bodies.</summary>
    protected override void OnLateFrame()
    {
        if (isThrown || !Rider.ejected)
            return;

        isThrown = true;
        stroke = Dice.Cosmetic.Value;
        Transform.LocalScale = new Vector3(ThrownScale);
        Trail.Enabled = true;

        var drift = Dice.Cosmetic.Range(0.2f, 1) * (Rider.isRightHandSide ? FastestDrift : -FastestDrift);
        foreach (var body in Rider.bodies)
            body.Velocity += Rider.Transform.Right * drift;
    }

    protected override void OnPhysicsStep()
    {
        if (!isThrown)
            return;

        stroke += StrokesPerSecond * Clock.Delta;
        var acceleration = Transform.Forward * (Vigour * MathF.Sin(stroke * MathF.Tau));
        foreach (var paddle in Paddles)
        {
            // The trunk takes the recoil, so the flight stays the one that the cart gave.
            paddle.AddForce(acceleration * paddle.Mass);
            Rider.mainBody.AddForce(-acceleration * paddle.Mass);
            acceleration = -acceleration;
        }
    }
}
