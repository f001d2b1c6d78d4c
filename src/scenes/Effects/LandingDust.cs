/*
 * Gives a body a puff of dust that waits, switched off, as a child of the body's owner until a
 * contact turns it on. AddTo builds both the puff and the component that triggers it; a
 * LandingDust made any other way must be given its Puff before the first contact.
 */
using HoldTight.Engine.Particles;
using HoldTight.Engine.Physics;

namespace HoldTight.Scenes.Effects;

/// <summary>Kicks up a ring of dust where its body first lands, so that a landing shows from afar.</summary>
internal sealed class LandingDust : Component, IContactListener
{
    private static readonly Gradient Settling = new(
        (0, Color.Hex(0xFFF6E0)), (0.5f, Color.Hex(0xFFF6E0).WithAlpha(0.8f)), (1, Color.Hex(0xEBDDBE).WithAlpha(0)));

    public SceneObject Puff = null!;

    public static void AddTo(Body body)
    {
        var puff = new SceneObject("Dust", body.Owner) { Active = false };
        puff.Add(new ParticleEmitter
        {
            Burst = 7,
            Lifetime = new(0.4f, 0.7f),
            Speed = new(2.5f, 5),
            Size = new(0.35f, 0.6f),
            Cone = new(45, 80),
            Drag = 4,
            Growth = 1.8f,
            Colors = Settling,
            Texture = ParticleShapes.Disc,
        });
        body.Owner.Add(new LandingDust { Puff = puff });
    }

    public void OnContact(Collider other)
    {
        // Set in world space, since the puff inherits whatever way the body has tumbled.
        Puff.Transform.Rotation = Rotations.Look(Vectors.Up);
        Puff.Active = true;
        Enabled = false;
    }
}
