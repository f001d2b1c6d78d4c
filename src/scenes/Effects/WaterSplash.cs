using HoldTight.Engine.Particles;

namespace HoldTight.Scenes.Effects;

/// <summary>The plume that the train throws up. The water scales it down for a slow entry.</summary>
public static class WaterSplash
{
    private const float Seconds = 2;

    private static readonly Gradient Spray = new(
        (0, Color.White), (0.6f, Color.Hex(0xA8ECFF)), (1, Color.Hex(0x5FD0FF).WithAlpha(0)));

    private static readonly Gradient Deep = new(
        (0, Color.Hex(0x6FD8FF)), (0.8f, Color.Hex(0x2FA8F5)), (1, Color.Hex(0x2FA8F5).WithAlpha(0)));

    /// <param name="point">Where the track meets the surface, in the world.</param>
    public static void AddTo(RollercoasterWater water, Vector3 point)
    {
        water.splashObj = new SceneObject("Splash", water.Owner);
        water.splashObj.Transform.SetPose(point, Quaternion.Identity);

        var splash = water.splashParticles = OneShot.Build("Particles", water.splashObj, Vectors.Up, Seconds);
        splash.Add(Drops(60, speed: new(7, 15), size: new(0.7f, 1.5f), cone: new(12, 38), Deep));
        splash.Add(Drops(70, speed: new(8, 19), size: new(0.35f, 1), cone: new(5, 35), Spray));
        splash.Add(Drops(36, speed: new(6, 10), size: new(1, 1.9f), cone: new(45, 68), Spray));
    }

    private static ParticleEmitter Drops(int count, Spread speed, Spread size, Spread cone, Gradient colors) => new()
    {
        Burst = count,
        Lifetime = new(0.9f, 1.6f),
        Speed = speed,
        Size = size,
        Cone = cone,
        Radius = 1.8f,
        Gravity = 18,
        Growth = 0.45f,
        Colors = colors,
        Texture = ParticleShapes.Disc,
    };
}
