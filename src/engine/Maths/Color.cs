/*
 * Carries a colour as four floats and converts it to and from bytes, hex text and the vector and
 * Skia types. Channels are not clamped when a colour is made or multiplied; blending clamps only
 * its factor, and the byte forms clamp each channel as they are written.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using SkiaSharp;

namespace HoldTight.Engine;

/// <summary>An sRGB colour with straight alpha, each channel in [0, 1]. Content files write it as hex.</summary>
[JsonConverter(typeof(ColorJsonConverter))]
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    /// <summary>
    /// The default skips the constructor's alpha of 1, so this is black with alpha 0.
    /// </summary>
    public static Color Clear => default;

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => FromBytes(rgb >> 16 & 0xFF, rgb >> 8 & 0xFF, rgb & 0xFF);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The pattern settles the length first; the hex style then admits no sign, space or
        // prefix. Eight digits can exceed an int, hence uint.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
        {
            return false;
        }

        // With eight digits the alpha is the lowest byte: "#FF000080" shifts down to 0xFF0000, and
        // 0x80 gives 128 / 255, about 0.5.
        color = digits.Length == 6 ? Hex((int)value) : Hex((int)(value >> 8)).WithAlpha((value & 0xFF) / 255f);
        return true;
    }

    /// <summary>Blends with <paramref name="t"/> held to [0, 1].</summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t),
        Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's own alpha, so the blend leaves the transparency as it was.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector4() => new(R, G, B, A);

    public SKColorF ToSkia() => new(R, G, B, A);

    /// <summary>Four bytes that lie in memory as R, G, B, A.</summary>
    public uint ToRgba() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    /// <summary>
    /// Adding a half rounds to the nearest byte instead of down: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
