/*
 * Hangs two particle emitters on a cart at a wheel's position: star-shaped sparks and, on a child
 * object, an additive glow. Add returns only the sparks' emitter, so the glow has to be reached
 * through its object, which is named RollercoasterCart.GlowName.
 */
using HoldTight.Engine.Particles;

namespace HoldTight.Scenes.Effects;

/// <summary>The sparks and the glow at a wheel. The cart sets their rates.</summary>
internal static class BoostSparks
{
    private static readonly Gradient Cooling = new(
        (0, Color.White), (0.25f, Color.Hex(0xFFE92E)), (0.7f, Color.Hex(0xFF5A14)),
        (1, Color.Hex(0xFF3B1A).WithAlpha(0)));

    private static readonly Gradient Flare = new((0, Color.Hex(0xFFF3A0)), (1, Color.Hex(0xFF9A1A).WithAlpha(0)));

    public static ParticleEmitter Add(SceneObject cart, Vector3 wheel)
    {
        var sparks = new SceneObject("Sparks", cart);
        sparks.Transform.LocalPosition = wheel;
        // The sign of the wheel's X sends sparks outward on either side, a little upward and
        // towards negative Z. A wheel at X = 0 gets no sideways lean.
        sparks.Transform.LocalRotation = Rotations.Look(new Vector3(MathF.Sign(wheel.X) * 0.7f, 0.45f, -1));

        new SceneObject(RollercoasterCart.GlowName, sparks).Add(new ParticleEmitter
        {
            Lifetime = 0.22f,
            Size = new(0.8f, 1.1f),
            Inheritance = 1,
            Colors = Flare,
            Additive = true,
        });
        return sparks.Add(new ParticleEmitter
        {
            Lifetime = new(0.2f, 0.4f),
            Speed = new(2, 5),
            Size = new(0.45f, 0.8f),
            Cone = new(0, 32),
            Inheritance = 0.88f,
            Gravity = 12,
            Growth = 0.4f,
            Colors = Cooling,
            Texture = ParticleShapes.Star,
        });
    }
}
