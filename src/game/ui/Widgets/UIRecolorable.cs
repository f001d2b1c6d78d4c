namespace HoldTight.Game.UI;

/// <summary>Switches the graphics of its object between their normal colours and a greyed or alternate set.</summary>
public sealed class UIRecolorable : Component
{
    private const float Desaturation = 0.4f;
    private const float Dimming = 0.4f;
    private const float ShadowDarkening = 0.3f;

    /// <summary>Grey the normal colours, in place of using the alternate ones.</summary>
    public bool useAutomaticColors = true;

    public Color altColor = Color.White;
    public Color shadowAltColor = Color.White;

    private Image? image;
    private Label? text;
    private Shadow? shadow;
    private Color startColor;
    private Color shadowStartColor;
    private bool savedColor;

    public void SetColor(bool alternate)
    {
        SaveColorsOnce();
        if (!alternate)
            Paint(startColor, shadowStartColor);
        else if (useAutomaticColors)
            Paint(Greyed(startColor), Greyed(shadowStartColor));
        else
            Paint(altColor, shadowAltColor);
    }

    /// <summary>Makes a colour the normal one. Objects with their own alternate colours keep what they have.</summary>
    public void SetBaseColor(Color color)
    {
        FindGraphics();
        if (!useAutomaticColors)
            return;

        Paint(color, Color.Lerp(color, Color.Black, ShadowDarkening));
        SaveColors();
    }

    protected override void OnWake() => SaveColorsOnce();

    private static Color Greyed(Color color)
    {
        var grey = 0.299f * color.R + 0.587f * color.G + 0.114f * color.B;
        return Color.Lerp(Color.Lerp(color, new Color(grey, grey, grey), Desaturation), Color.Black, Dimming);
    }

    private void SaveColorsOnce()
    {
        if (savedColor)
            return;

        FindGraphics();
        SaveColors();
    }

    private void FindGraphics() => (image, text, shadow) = (Owner.Get<Image>(), Owner.Get<Label>(), Owner.Get<Shadow>());

    private void SaveColors()
    {
        startColor = text?.Color ?? image?.Color ?? default;
        shadowStartColor = shadow?.Color ?? default;
        savedColor = true;
    }

    private void Paint(Color color, Color shadowColor)
    {
        image?.Color = color;
        text?.Color = color;
        shadow?.Color = shadowColor;
    }
}
