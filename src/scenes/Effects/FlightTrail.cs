using HoldTight.Engine.Particles;

namespace HoldTight.Scenes.Effects;

/// <summary>A line of puffs behind a thrown rider, which leads the eye from the cart to the rider.</summary>
internal static class FlightTrail
{
    private static readonly Gradient Thinning = new(
        (0, Color.White.WithAlpha(0)), (0.08f, Color.White.WithAlpha(0.85f)), (1, Color.White.WithAlpha(0.3f)));

    /// <summary>It waits, disabled, for the throw.</summary>
    public static ParticleEmitter Add(SceneObject trunk) => trunk.Add(new ParticleEmitter
    {
        Enabled = false,
        Rate = 60,
        Lifetime = 0.35f,
        Size = new(0.22f, 0.3f),
        Inheritance = 0.5f,
        Growth = 0.2f,
        Colors = Thinning,
        Texture = ParticleShapes.Disc,
    });
}
