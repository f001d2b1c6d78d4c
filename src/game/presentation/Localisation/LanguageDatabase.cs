namespace HoldTight.Game.Presentation;

/// <summary>The texts of one language.</summary>
public sealed class LanguageDatabase
{
    public SystemLanguage language;

    /// <summary>Noted for the table; the lookup does not use them.</summary>
    public List<SystemLanguage> extraLanguages = [];

    public string languageKey = "EN_GB";
    public List<string> keys = [];

    /// <summary>One for each key.</summary>
    public List<string> values = [];
}
