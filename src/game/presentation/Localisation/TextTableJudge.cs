namespace HoldTight.Game.Presentation;

/// <summary>
/// Judges tables that would stand in for the ones the game ships: whether they can at all, and which of their texts
/// give way to the shipped ones because they cannot be shown.
/// </summary>
internal sealed class TextTableJudge
{
    /// <summary>The tables that the game ships, whose texts stand in for those of a later table that cannot be shown.</summary>
    private readonly LocalisationDatabase shippedTables;

    /// <summary>The keys of the tables that the game ships, each of which a replacement must have in English.</summary>
    private readonly List<string> shippedKeys;

    /// <summary>The languages of the tables that the game ships; a column that it cannot name serves no device.</summary>
    private readonly HashSet<SystemLanguage> shippedLanguages;

    public TextTableJudge(LocalisationDatabase shipped)
    {
        shippedTables = shipped;
        shippedKeys = shipped.TableFor(SystemLanguage.English)?.keys ?? [];
        shippedLanguages = [.. shipped.languages.Select(table => table.language)
            .Where(language => language != SystemLanguage.Unknown)];
    }

    /// <summary>The first text of each key.</summary>
    public static Dictionary<string, string> TextsByKey(LanguageDatabase? table)
    {
        var texts = new Dictionary<string, string>();
        if (table is not null)
        {
            foreach (var (key, text) in table.keys.Zip(table.values))
                texts.TryAdd(key, text);
        }

        return texts;
    }

    /// <summary>Why the tables cannot stand in for the shipped ones, for a player of the language given; null when they can.</summary>
    public string? FaultOf(LocalisationDatabase tables, SystemLanguage playersLanguage)
    {
        if (!tables.IsUsable)
            return "it has no keys or no English column";

        var lacking = tables.KeysWithoutEnglish(shippedKeys);
        if (lacking.Count > 0)
            return $"{lacking.Count} of the game's texts have no English text in it, the first {LoggedList.Quoted(lacking[0])}";

        return ColumnFaultOf(tables, tables.TableFor(SystemLanguage.English)!)
            ?? PlayersLanguageFaultOf(tables, playersLanguage);
    }

    /// <summary>
    /// Puts in place of each text that cannot be shown the shipped text of its row, or nothing where the game ships
    /// none, which leaves the row to English; the rows are named in one warning. English goes first, as the other
    /// languages are measured against it.
    /// </summary>
    public void KeepShippedTexts(LocalisationDatabase tables, string source)
    {
        var english = tables.TableFor(SystemLanguage.English)!;
        List<string> kept = [];
        foreach (var table in tables.languages.OrderBy(table => table != english))
        {
            var measure = EnglishMeasures(tables, table);
            var shipped = TextsByKey(shippedTables.TableFor(table.language));
            for (var index = 0; index < table.values.Count; index++)
            {
                var key = table.keys[index];
                if (UsableText.FaultOf(table.values[index], measure(key)) is not { } fault)
                    continue;

                var own = shipped.GetValueOrDefault(key);
                var instead = UsableText.FaultOf(own, measure(key)) is null ? own! : "";
                if (instead == table.values[index])
                    continue;

                table.values[index] = instead;
                kept.Add($"{LoggedText.Escape(table.languageKey)} {LoggedList.Quoted(key)} ({fault})");
            }
        }

        if (kept.Count > 0)
        {
            EngineLog.Warning($"{kept.Count} texts of {source} cannot be shown, and give way to the game's own: "
                + LoggedList.Of(kept, entry => entry));
        }
    }

    /// <summary>
    /// Whether the language of the table can be shown: a stray character is no reason to drop it, but a script without
    /// a font is. The rows that no font can draw give way to the shipped ones, so a language whose shipped texts can be
    /// drawn stays, however many rows a later table changes.
    /// </summary>
    public bool CanBeDrawn(LanguageDatabase table) =>
        IsMostlyDrawable(table) || shippedTables.TableFor(table.language) is { } shipped && IsMostlyDrawable(shipped);

    /// <summary>
    /// The table of the tables in use, with the shipped text of its row (or the English, where the game ships none)
    /// in place of each text that no font can draw, which would show as boxes; the rows are named in one warning.
    /// </summary>
    public LanguageDatabase WithDrawableTexts(LocalisationDatabase tables, LanguageDatabase table)
    {
        List<string> undrawable = [];
        List<string> values = [.. table.values];
        Dictionary<string, string>? shipped = null;
        Dictionary<string, string>? english = null;
        Dictionary<string, string>? shippedEnglish = null;
        for (var index = 0; index < values.Count; index++)
        {
            if (UsableText.IsBlank(values[index]) || UsableText.CanBeDrawn(values[index]))
                continue;

            var key = table.keys[index];
            shipped ??= TextsByKey(shippedTables.TableFor(table.language));
            english ??= TextsByKey(tables.TableFor(SystemLanguage.English));
            shippedEnglish ??= TextsByKey(shippedTables.TableFor(SystemLanguage.English));
            string?[] instead =
                [shipped.GetValueOrDefault(key), english.GetValueOrDefault(key), shippedEnglish.GetValueOrDefault(key)];
            values[index] = instead.FirstOrDefault(text => !UsableText.IsBlank(text) && UsableText.CanBeDrawn(text!)) ?? "";
            undrawable.Add(key);
        }

        if (undrawable.Count == 0)
            return table;

        EngineLog.Warning($"No font can draw the {LoggedText.Escape(table.languageKey)} texts of these rows, which are "
            + $"shown as the game ships them: {LoggedList.Of([.. undrawable.Distinct()])}");
        return new LanguageDatabase
        {
            language = table.language,
            extraLanguages = table.extraLanguages,
            languageKey = table.languageKey,
            keys = table.keys,
            values = values,
        };
    }

    private static bool IsMostlyDrawable(LanguageDatabase table) =>
        2 * table.values.Count(UsableText.CanBeDrawn) >= table.values.Count;

    /// <summary>Why most of the game's texts in a column would fall back to others; null when they would not.</summary>
    private string? ColumnFaultOf(LocalisationDatabase tables, LanguageDatabase table)
    {
        var keys = shippedKeys.Distinct().ToList();
        var texts = TextsByKey(table);
        var english = EnglishMeasures(tables, table);
        var shown = keys.Count(key => UsableText.FaultOf(texts.GetValueOrDefault(key), english(key)) is null);
        return 2 * shown >= keys.Count
            ? null
            : $"only {shown} of the game's {keys.Count} texts are in its {LoggedText.Escape(table.languageKey)} column";
    }

    /// <summary>
    /// The English text by which the length of a row's text is judged: the shipped one for English itself, and for
    /// another language the English that the tables would show.
    /// </summary>
    private Func<string, string?> EnglishMeasures(LocalisationDatabase tables, LanguageDatabase table)
    {
        var shipped = TextsByKey(shippedTables.TableFor(SystemLanguage.English));
        if (table.language == SystemLanguage.English)
            return key => shipped.GetValueOrDefault(key);

        var english = TextsByKey(tables.TableFor(SystemLanguage.English));
        return key =>
        {
            var (own, theirs) = (shipped.GetValueOrDefault(key), english.GetValueOrDefault(key));
            return UsableText.FaultOf(theirs, own) is null ? theirs : own;
        };
    }

    /// <summary>
    /// A few texts left to English are no reason to refuse the tables, but a player who was shown the game in their own
    /// language must not be left with hardly a word of it.
    /// </summary>
    private string? PlayersLanguageFaultOf(LocalisationDatabase tables, SystemLanguage language)
    {
        if (language == SystemLanguage.English || !shippedLanguages.Contains(language))
            return null;

        if (tables.TableFor(language) is not { } table)
            return $"it has no {language} column";

        return ColumnFaultOf(tables, table);
    }
}
