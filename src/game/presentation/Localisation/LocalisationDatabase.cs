namespace HoldTight.Game.Presentation;

/// <summary>The texts of every language.</summary>
public sealed class LocalisationDatabase
{
    /// <summary>The languages whose name, as a column header, makes the column their table.</summary>
    private static readonly SystemLanguage[] ColumnLanguages =
    [
        SystemLanguage.English, SystemLanguage.ChineseSimplified, SystemLanguage.ChineseTraditional,
        SystemLanguage.Danish, SystemLanguage.Dutch, SystemLanguage.Finnish, SystemLanguage.French,
        SystemLanguage.German, SystemLanguage.Indonesian, SystemLanguage.Italian, SystemLanguage.Japanese,
        SystemLanguage.Korean, SystemLanguage.Norwegian, SystemLanguage.Polish, SystemLanguage.Portuguese,
        SystemLanguage.Russian, SystemLanguage.Spanish, SystemLanguage.Swedish, SystemLanguage.Thai,
        SystemLanguage.Turkish, SystemLanguage.Ukrainian, SystemLanguage.Vietnamese,
    ];

    /// <summary>Expected columns for which a device has no language to report.</summary>
    private static readonly string[] ColumnsWithoutLanguage = ["Hindi", "Malay"];

    public List<LanguageDatabase> languages = [];

    /// <summary>Whether every lookup can be answered: English is there to fall back on, and each key has a text.</summary>
    public bool IsUsable =>
        languages.TrueForAll(table => table is not null && table.keys.Count == table.values.Count)
        && TableFor(SystemLanguage.English) is { keys.Count: > 0 };

    /// <summary>The keys, of those given, for which this database has no English text, or only a blank one.</summary>
    public List<string> KeysWithoutEnglish(IEnumerable<string> keys)
    {
        var texts = new Dictionary<string, string>();
        if (TableFor(SystemLanguage.English) is { } english)
        {
            foreach (var (key, text) in english.keys.Zip(english.values))
                texts.TryAdd(key, text);
        }

        return [.. keys.Where(key => string.IsNullOrWhiteSpace(texts.GetValueOrDefault(key)))];
    }

    /// <summary>Reads keys down the first column and one language from each other column.</summary>
    public static LocalisationDatabase From(Worksheet sheet)
    {
        var keys = sheet.Column("A").Skip(1).ToList();
        var tables = sheet.Row(1).Skip(1).Select(name => new LanguageDatabase
        {
            language = LanguageOfColumn(name),
            extraLanguages = name == nameof(SystemLanguage.ChineseSimplified) ? [SystemLanguage.Chinese] : [],
            languageKey = name,
            keys = keys,
            values = keys.ConvertAll(key => sheet[key, name]),
        });
        return new LocalisationDatabase { languages = [.. tables] };
    }

    public LanguageDatabase? TableFor(SystemLanguage language) =>
        language == SystemLanguage.Unknown ? null : languages.Find(table => table.language == language);

    private static SystemLanguage LanguageOfColumn(string name)
    {
        var language = ColumnLanguages.FirstOrDefault(known => known.ToString() == name, SystemLanguage.Unknown);
        if (language == SystemLanguage.Unknown && !ColumnsWithoutLanguage.Contains(name))
        {
            EngineLog.Info($"WARNING: Could not auto detect language for the column '{name}'! "
                + "You can manually enter it in the database");
        }

        return language;
    }
}
