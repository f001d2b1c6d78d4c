namespace HoldTight.Scenes.Managers;

/// <summary>The shipped texts, and the spreadsheet that may replace them.</summary>
internal static class LocalisationBuilder
{
    private const string TextsWorksheet = "Texts";

    public static void Build()
    {
        var online = Content.ReadJson<OnlineSheet>("texts/online.json");
        var shipped = LocalisationDatabase.From(ReadWorksheet(TextsWorksheet));
        if (!shipped.IsUsable)
            throw new ContentException(PathOf(TextsWorksheet), "it needs keys and an English column.");

        var keys = shipped.TableFor(SystemLanguage.English)!.keys.Distinct();
        foreach (var key in shipped.KeysWithoutEnglish(keys))
            EngineLog.Warning($"{PathOf(TextsWorksheet)}: the row '{key}' has no English text.");

        new SceneObject("Localisation").Add(new LocalisationManager
        {
            database = shipped,
            shippedVersionNumber = LocalisationManager.VersionIn(ReadWorksheet("Version")),
            sheetReader = new SpreadsheetReader(online.Server),
            sheetID = online.SheetId,
            sheetName = TextsWorksheet,
        });
    }

    private static string PathOf(string worksheet) => $"texts/{worksheet}.csv";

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
