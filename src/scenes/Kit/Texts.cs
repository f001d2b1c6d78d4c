namespace HoldTight.Scenes.Kit;

/// <summary>The two type styles. Every label shrinks to fit the rectangle that it is given.</summary>
internal static class Texts
{
    // In ems.
    private const float OutlineWidth = 0.11f;
    private const float Drop = 0.07f;

    extension(Component parent)
    {
        /// <summary>Heavy outlined type, white by default, that reads on anything.</summary>
        public Label AddTitle(string name, float size, Color? color = null, string text = "")
        {
            var label = parent.AddLabel(name, text, size, color);
            (label.Weight, label.Outline, label.OutlineColor) = (FontWeight.Heavy, OutlineWidth, Palette.Ink);
            return label.With(new Shadow { Color = Palette.Ink, Offset = new Vector2(0, -Drop * size) });
        }

        /// <summary>Plain type for paper, ink by default.</summary>
        public Label AddText(string name, float size, Color? color = null, string text = "") =>
            parent.AddLabel(name, text, size, color ?? Palette.Ink);
    }

    extension(Label label)
    {
        /// <summary>Shows a text of the table, after the sprite named by <paramref name="icon"/> if there is one.</summary>
        public Label Localised(string key, bool upperCase = false, string? icon = null) => label.With(new UILocalisedText
        {
            localisationKey = key,
            style = upperCase ? UILocalisedText.TextStyle.UPPERCASE : UILocalisedText.TextStyle.NORMAL,
            prefix = icon is null ? "" : $"<sprite={icon}> ",
        });
    }
}
