namespace HoldTight.Scenes.Kit;

/// <summary>The colours of every screen. The sprites use the same ones.</summary>
internal static class Palette
{
    /// <summary>Outlines, and text on paper.</summary>
    public static readonly Color Ink = Color.Hex(0x27214F);

    public static readonly Color FaintInk = Color.Hex(0x7D7399);
    public static readonly Color Paper = Color.Hex(0xFFF8E8);

    /// <summary>Wells and rows set into paper.</summary>
    public static readonly Color Sand = Color.Hex(0xF3E3C3);

    public static readonly Color Green = Color.Hex(0x52D63A);
    public static readonly Color Blue = Color.Hex(0x2FA8FF);
    public static readonly Color Gold = Color.Hex(0xFFD230);
    public static readonly Color Orange = Color.Hex(0xFF9420);
    public static readonly Color Red = Color.Hex(0xFF4D55);
    public static readonly Color Pink = Color.Hex(0xFF66B3);
    public static readonly Color Purple = Color.Hex(0x9B62FF);
    public static readonly Color Grey = Color.Hex(0xA9AEC4);

    /// <summary>Multiplies the foot of a button or a tile, which makes it look rounded.</summary>
    public static readonly Color Shade = new(0.92f, 0.88f, 0.86f);

    /// <summary>Behind a dialog, and behind white text that lies over the ride.</summary>
    public static readonly Color Dim = Ink.WithAlpha(0.7f);
}
