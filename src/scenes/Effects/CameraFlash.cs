/*
 * Builds a switched-off object with two burst emitters, a glow and a pair of larger stars.
 * Activating it starts the flash, and OneShot deactivates it after Seconds so that it can go off
 * again.
 */
using HoldTight.Engine.Particles;

namespace HoldTight.Scenes.Effects;

/// <summary>The flash of a trackside camera. It goes off whenever it is switched on.</summary>
public static class CameraFlash
{
    /// <summary>
    /// Must outlast the longest-lived particle, at 0.35 seconds, or the object would switch off
    /// with the flash still showing.
    /// </summary>
    private const float Seconds = 0.6f;

    private static readonly Gradient Fading = new(
        (0, Color.White), (0.4f, Color.White), (1, Color.Hex(0xFFF3A0).WithAlpha(0)));

    public static SceneObject Build(SceneObject parent)
    {
        var flash = OneShot.Build("Flash", parent, Vectors.Forward, Seconds);
        flash.Add(new ParticleEmitter
        {
            Burst = 1,
            Lifetime = 0.3f,
            Size = 2.4f,
            Growth = 1.6f,
            Colors = Fading,
            Additive = true,
        });
        flash.Add(new ParticleEmitter
        {
            Burst = 2,
            Lifetime = 0.35f,
            Size = new(4.5f, 6),
            Growth = 1.4f,
            Colors = Fading,
            Texture = ParticleShapes.Star,
        });
        return flash;
    }
}
