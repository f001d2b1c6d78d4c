/*
 * Builds the splash where the track meets the water and hands it to the RollercoasterWater. Its
 * splashObj is a holder placed in the world, and splashParticles a switched-off child that fires
 * three bursts of drops when activated. OneShot switches the child off after Seconds, ready to be
 * fired again.
 */
using HoldTight.Engine.Particles;

namespace HoldTight.Scenes.Effects;

/// <summary>The plume that the train throws up. The water scales it down for a slow entry.</summary>
public static class WaterSplash
{
    /// <summary>
    /// Longer than the 1.6 seconds that a drop can live, so none is cut off in mid-air.
    /// </summary>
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
        // Two narrow, fast bursts make the column, and a slower, wider one the skirt round it: 210
        // drops in all.
        splash.Add(Drops(70, speed: new(9, 17), size: new(0.5f, 0.9f), cone: new(8, 30), Deep));
        splash.Add(Drops(90, speed: new(10, 22), size: new(0.25f, 0.6f), cone: new(4, 26), Spray));
        splash.Add(Drops(50, speed: new(7, 11), size: new(0.5f, 1), cone: new(35, 55), Spray));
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
        Growth = 0.3f,
        Stretch = 0.1f,
        Colors = colors,
        Texture = ParticleShapes.Disc,
    };
}
