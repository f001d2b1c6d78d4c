/*
 * Looks up a key, applies the chosen casing and writes the result to the label. It does so at
 * start and again whenever WriteTexts is called.
 */
namespace HoldTight.Game.UI;

/// <summary>Fills its object's label with the localised text of a key.</summary>
public sealed class UILocalisedText : Component, ILocalisedTextWriter
{
    public enum TextStyle
    {
        NORMAL,
        UPPERCASE,
        LOWERCASE,
    }

    public string localisationKey = "";
    public TextStyle style;
    public string prefix = "";
    public string append = "";

    private Label? text;

    public void Refresh()
    {
        var localised = LocalisationManager.LocaliseText(localisationKey);
        // An undefined style yields null, and the label then keeps its text.
        var styled = style switch
        {
            TextStyle.NORMAL => localised,
            TextStyle.UPPERCASE => localised.ToUpper(LocalisationManager.Casing),
            TextStyle.LOWERCASE => localised.ToLower(LocalisationManager.Casing),
            _ => null,
        };
        text ??= Owner.Get<Label>();
        // Only the localised part is cased: prefix "x" with "play" in UPPERCASE gives "xPLAY".
        if (styled != null)
            text?.Text = prefix + styled + append;
    }

    void ILocalisedTextWriter.WriteTexts() => Refresh();

    protected override void OnStart() => Refresh();
}
