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

        return [.. keys.Where(key => UsableText.IsBlank(texts.GetValueOrDefault(key)))];
    }

    /// <summary>
    /// Reads keys down the first column and one language from each other column. A column that serves no device, or
    /// repeats the heading of one before it, is left out: a sheet may have thousands of them.
    /// </summary>
    public static LocalisationDatabase From(Worksheet sheet)
    {
        var keys = sheet.Column("A").Skip(1).ToList();
        var names = sheet.Row(1).Skip(1).ToList();
        var unknown = names.Where(name => LanguageOfColumn(name) == SystemLanguage.Unknown
            && !ColumnsWithoutLanguage.Contains(name)).ToList();
        var spoken = names.Where(name => LanguageOfColumn(name) != SystemLanguage.Unknown).ToList();
        WarnOfUnknownColumns(unknown);
        WarnOfRepeatedColumns(spoken);

        var tables = spoken.Distinct().Select(name => new LanguageDatabase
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

    /// <summary>
    /// A copy to store, in which a table with the keys of the first leaves them out, and its empty texts after the
    /// last written one: the keys then take their room once, and not once for every language, and rows that only
    /// some languages have cost the others nothing.
    /// </summary>
    public LocalisationDatabase WithSharedKeys()
    {
        var first = languages.FirstOrDefault()?.keys;
        var tables = languages.Select((table, index) => index > 0 && table.keys.SequenceEqual(first!)
            ? new LanguageDatabase
            {
                language = table.language,
                extraLanguages = table.extraLanguages,
                languageKey = table.languageKey,
                keys = [],
                values = table.values[..(table.values.FindLastIndex(text => text != "") + 1)],
            }
            : table);
        return new LocalisationDatabase { languages = [.. tables] };
    }

    /// <summary>Gives a table read from a stored copy without its keys those of the first, and its empty texts back.</summary>
    public void RestoreSharedKeys()
    {
        if (languages is not [{ } first, ..])
            return;

        foreach (var table in languages.Skip(1))
        {
            if (table is { keys.Count: 0 } && table.values.Count <= first.keys.Count)
            {
                table.keys = first.keys;
                table.values.AddRange(Enumerable.Repeat("", first.keys.Count - table.values.Count));
            }
        }
    }

    private static SystemLanguage LanguageOfColumn(string name) =>
        ColumnLanguages.FirstOrDefault(known => known.ToString() == name, SystemLanguage.Unknown);

    /// <summary>Says once, however many columns there are, that their language is unknown.</summary>
    private static void WarnOfUnknownColumns(List<string> unknown)
    {
        if (unknown.Count == 0)
            return;

        var line = $"WARNING: Could not auto detect language for the column {LoggedList.Quoted(unknown[0])}! "
            + "You can manually enter it in the database";
        if (unknown.Count > 1)
            line += $" (and for {unknown.Count - 1} more: {LoggedList.Of(unknown[1..])})";

        EngineLog.Warning(line);
    }

    private static void WarnOfRepeatedColumns(List<string> spoken)
    {
        var repeated = spoken.CountBy(name => name).Where(entry => entry.Value > 1).ToList();
        if (repeated.Count == 0)
            return;

        var listed = LoggedList.Of(
            [.. repeated.Select(entry => entry.Key)],
            name => $"{LoggedList.Quoted(name)} ({repeated.Find(entry => entry.Key == name).Value} times)");
        EngineLog.Warning($"Only the first column of each language is read, and these come more than once: {listed}");
    }
}
