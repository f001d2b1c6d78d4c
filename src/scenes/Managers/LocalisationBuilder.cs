/*
 * Loads the shipped texts, checks them and hands them to the localisation manager, along with what
 * it needs to read the online spreadsheet. Faults come in two grades. An unreadable file, missing
 * keys or English, an overlong text or an unusable version throws and stops the build, while
 * uneven rows and missing English texts are only logged. Each worksheet is a CSV file whose path
 * comes from PathOf, so messages name the file that was read.
 */
namespace HoldTight.Scenes.Managers;

/// <summary>The shipped texts, and the spreadsheet that may replace them.</summary>
internal static class LocalisationBuilder
{
    private const string TextsWorksheet = "Texts";

    public static void Build()
    {
        var online = Content.ReadJson<OnlineSheet>("texts/online.json");
        var sheet = ReadWorksheet(TextsWorksheet);
        // Needs the raw worksheet, whose rows still have their own lengths, and so runs before the
        // database is known to be usable.
        WarnOfUnevenRows(sheet);
        var shipped = LocalisationDatabase.From(sheet);
        if (!shipped.IsUsable)
            throw new ContentException(PathOf(TextsWorksheet), "it needs keys and an English column.");

        RefuseLongTexts(shipped);
        // The English table is taken without a null check because IsUsable was tested above.
        // Distinct keeps a repeated key from being warned about twice.
        var keys = shipped.TableFor(SystemLanguage.English)!.keys.Distinct();
        foreach (var key in shipped.KeysWithoutEnglish(keys))
            EngineLog.Warning($"{PathOf(TextsWorksheet)}: the row '{LoggedText.Shortened(key, 60)}' has no English text.");

        new SceneObject("Localisation").Add(new LocalisationManager
        {
            database = shipped,
            shippedVersionNumber = LocalisationManager.VersionIn(ReadWorksheet("Version"))
                ?? throw new ContentException(PathOf("Version"), $"{LocalisationManager.VersionRange}."),
            sheetReader = new SpreadsheetReader(online.Server),
            sheetID = online.SheetId,
            sheetName = TextsWorksheet,
        });
    }

    /// <summary>
    /// A row shorter than the heading leaves its last languages to English; cells past the heading belong to no language.
    /// A short row without an English text is left to the warning that names such rows, as nothing falls back.
    /// </summary>
    private static void WarnOfUnevenRows(Worksheet sheet)
    {
        var columns = sheet.Row(1);
        // This is -1 when the heading has no English column, which is refused only after this
        // method returns; hasEnglish is then false for each row.
        var english = columns.ToList().IndexOf(nameof(SystemLanguage.English));
        var rows = sheet.Column("A").Count;
        // Rows count from 1 and the first is the heading, so the texts start at 2.
        for (var number = 2; number <= rows; number++)
        {
            var row = sheet.Row(number);
            // The count is compared first, since a short row may end before the English column and
            // indexing it would throw.
            var hasEnglish = english >= 0 && row.Count > english && !UsableText.IsBlank(row[english]);
            if (row.Count < columns.Count && hasEnglish)
            {
                // With 5 columns and a row of 3 cells, 2 are missing and the range runs from
                // columns[3] to columns[4]. With 4 cells only the last column is named.
                var missing = columns.Count - row.Count;
                var range = missing == 1 ? columns[^1] : $"{columns[row.Count]} to {columns[^1]}";
                EngineLog.Warning($"{PathOf(TextsWorksheet)}: the row '{LoggedText.Shortened(row[0], 60)}' lacks the cells of its last {missing} "
                    + $"columns ({range}); those languages fall back to English.");
            }
            else if (row.Count > columns.Count)
            {
                EngineLog.Warning($"{PathOf(TextsWorksheet)}: the row '{LoggedText.Shortened(row[0], 60)}' has {row.Count - columns.Count} cells "
                    + $"past the last column, {columns[^1]}, which are dropped.");
            }
        }
    }

    /// <summary>A text far longer than a label can hold would be laid out at a cost in memory for every character.</summary>
    private static void RefuseLongTexts(LocalisationDatabase shipped)
    {
        foreach (var table in shipped.languages)
        {
            // Keys and values run in parallel, so the index of the long text also finds its key.
            // The first one found ends the build, and others show up only on later runs.
            var index = table.values.FindIndex(text => text.Length > UsableText.MostCharacters);
            if (index >= 0)
            {
                throw new ContentException(PathOf(TextsWorksheet), $"the {table.languageKey} text of the row "
                    + $"'{LoggedText.Shortened(table.keys[index], 60)}' has {table.values[index].Length} characters, "
                    + $"and a text may have {UsableText.MostCharacters}.");
            }
        }
    }

    private static string PathOf(string worksheet) => $"texts/{worksheet}.csv";

    /// <summary>
    /// A malformed CSV is rethrown as a content error that names the worksheet's file and keeps the
    /// parser's error as its cause.
    /// </summary>
    private static Worksheet ReadWorksheet(string name)
    {
        try
        {
            return Worksheet.FromCsv(Content.ReadText(PathOf(name)));
        }
        catch (CsvHelper.CsvFormatException error)
        {
            throw new ContentException(PathOf(name), error.Message, error);
        }
    }

    internal sealed record OnlineSheet(string Server, string SheetId);
}
