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

    /// <summary>Units a second, along the cart's axes. Riders thrown together would otherwise fly as one lump.</summary>
    private static readonly Vector3 FastestDrift = new(1.1f, 2, 1.5f);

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
        stroke = Dice.Shared.Value;
        Transform.LocalScale = new Vector3(ThrownScale);
        Trail.Enabled = true;

        var outwards = Dice.Shared.Range(0.2f, 1) * (Rider.isRightHandSide ? 1 : -1);
        var drift = new Vector3(outwards, Dice.Shared.Range(-0.5f, 1), Dice.Shared.Range(-1f, 1f)) * FastestDrift;
        foreach (var body in Rider.bodies)
            body.Velocity += Rider.Transform.Rotation * drift;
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
