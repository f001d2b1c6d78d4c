using HoldTight.Engine.UI;

namespace Hestral.Utility;

/// <summary>Falls back to the engine's own font where another cannot draw a text.</summary>
public static class FontUtility
{
    public static Typeface DefaultFont => Fonts.BuiltIn;

    public static bool FontHasCharacter(Typeface font, char character) => font.Has(character);

    /// <summary>The font to draw the text with.</summary>
    public static Typeface ValidateText(Typeface font, string text)
    {
        foreach (var character in text)
        {
            if (char.IsSurrogate(character) || FontHasCharacter(font, character))
                continue;

            Log.WarningFormat("Unsupported character {0} ({1}) in text \"{2}\"", character, (int)character, text);
            return DefaultFont;
        }

        return font;
    }
}
