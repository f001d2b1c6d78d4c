namespace HoldTight.Engine.Rendering;

/// <summary>The sun, the sky and the haze that every camera shares.</summary>
public static class Lighting
{
    /// <summary>The way the light travels.</summary>
    public static Vector3 SunDirection { get; set; } = new Vector3(0.45f, -0.8f, -0.25f).Normalized();

    public static Color SunColor { get; set; } = Color.Hex(0xFFF1D6);
    public static Color AmbientColor { get; set; } = Color.Hex(0xA9BEE6);

    /// <summary>The sky overhead; toward the horizon it becomes <see cref="HazeColor"/>.</summary>
    public static Color SkyColor { get; set; } = Color.Hex(0x3FA9F5);

    public static Color HazeColor { get; set; } = Color.Hex(0xCDEEFF);

    /// <summary>The distance from the camera at which haze begins.</summary>
    public static float HazeStart { get; set; } = 60;

    /// <summary>The distance at which haze hides everything.</summary>
    public static float HazeEnd { get; set; } = 320;
}
