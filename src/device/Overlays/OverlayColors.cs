namespace HoldTight.Device.Overlays;

/// <summary>The phone's own look: plainer than the game's, so that nobody takes one for the other.</summary>
public static class OverlayColors
{
    /// <summary>Dims the game behind a dialog.</summary>
    public static readonly Color Scrim = Color.Hex(0x0B1020).WithAlpha(0.62f);

    /// <summary>Behind adverts and notices.</summary>
    public static readonly Color Night = Color.Hex(0x151A2B);

    public static readonly Color Paper = Color.White;
    public static readonly Color Ink = Color.Hex(0x1D2333);
    public static readonly Color FaintInk = Color.Hex(0x5B6478);
    public static readonly Color Accent = Color.Hex(0x2F6BFF);
    public static readonly Color Success = Color.Hex(0x22B35B);

    /// <summary>Under white marks that must read on any picture.</summary>
    public static readonly Color Smoke = Color.Black.WithAlpha(0.55f);
}
