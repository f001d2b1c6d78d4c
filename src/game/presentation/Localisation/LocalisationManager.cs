using System.Globalization;

namespace HoldTight.Game.Presentation;

/// <summary>
/// Gives every text in the device's language. The shipped tables are replaced, now and at every later start, when the
/// online spreadsheet has a newer version.
/// </summary>
public sealed class LocalisationManager : Component
{
    internal const string StoredTablesKey = "LanguageDatabase";
    private const string VersionWorksheet = "Version";
    private const float LabelRefreshDelaySeconds = 0.1f;

    /// <summary>The highest version that a table may have: one raised every day would take thousands of years to it.</summary>
    private const double MostVersion = 1_000_000;

    public static LocalisationManager instance = null!;

    private static LanguageDatabase? activeLanguage;

    /// <summary>Raised once every label and screen of the game has been rewritten from new tables.</summary>
    public static event Action? LabelsRefreshed;

    public float shippedVersionNumber;
    public SpreadsheetReader sheetReader = null!;
    public string sheetID = "";
    public string sheetName = "";
    public LocalisationDatabase database = new();
    public bool makeErrorsForMissingKeys;

    /// <summary>The language that an editor previews; the game goes by the device's.</summary>
    public SystemLanguage testLanguage = SystemLanguage.English;

    private float onlineLanguageVersion;

    /// <summary>Judges later tables against the ones that the game ships.</summary>
    private TextTableJudge judge = new(new LocalisationDatabase());

    /// <summary>The version of the tables in use.</summary>
    [NotCloned]
    public float languageVersion
    {
        get => StoredSettings.GetFloat("LanguageVersion", 0);
        set => StoredSettings.SetFloat("LanguageVersion", value);
    }

    /// <summary>The rules for changing the case of the texts in use: Turkish alone has a dotted and a dotless i.</summary>
    public static CultureInfo Casing =>
        activeLanguage?.language == SystemLanguage.Turkish ? CultureInfo.GetCultureInfo("tr") : CultureInfo.InvariantCulture;

    /// <summary>
    /// The English text where the language's table lacks the key or leaves it blank; the empty text where English does too.
    /// </summary>
    public static string LocaliseText(string key)
    {
        instance ??= SceneObject.FindAll<LocalisationManager>().First();
        if (activeLanguage is null)
        {
            activeLanguage = instance.ChooseLanguage();
            instance.ReportTextsInEnglish(activeLanguage);
        }

        var text = TextOf(activeLanguage, key);
        if (IsBlank(text) && instance.English is { } english && activeLanguage.language != SystemLanguage.English)
            text = TextOf(english, key) ?? text;

        if (text is not null)
            return text;

        if (instance.makeErrorsForMissingKeys)
            EngineLog.Error($"Missing localisation key '{key}'");

        return "";
    }

    /// <summary>
    /// The number in the first cell of a version worksheet: 0 when there is none, and null when it is a number that
    /// no version can be, such as one too large to store.
    /// </summary>
    public static float? VersionIn(Worksheet sheet)
    {
        var cell = sheet["A1"];
        var isNumber = double.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var version)
            || double.TryParse(cell, NumberStyles.Float, CultureInfo.CurrentCulture, out version);
        if (!isNumber)
            return 0;

        return IsVersion(version) ? (float)version : null;
    }

    /// <summary>What a version must be, said where one is refused.</summary>
    public static string VersionRange =>
        string.Create(CultureInfo.InvariantCulture, $"a version is a number from 0 to {MostVersion}");

    public static double toDouble(string cell) => double.Parse(BareNumber(cell), CultureInfo.InvariantCulture);

    public static int toInt(string cell) => int.Parse(BareNumber(cell), CultureInfo.InvariantCulture);

    public void CheckVersionAndLoad()
    {
        EngineLog.Info("Checking Localisation Database Version");
        LoadStoredTables();
        sheetReader.Read(sheetID, VersionWorksheet, DownloadIfNewer);
    }

    public void Download(bool saveLiveData)
    {
        EngineLog.Info($"Downloading Localisation From Sheet '{sheetName}'...");
        Func<Worksheet, bool> update = saveLiveData ? UpdateLocalisationScriptableLive : UpdateLocalisationScriptable;
        sheetReader.Read(sheetID, sheetName, sheet => ReadDownloadedDataAB(sheet, update));
    }

    public void ReadDownloadedDataAB(Worksheet sheet, Func<Worksheet, bool> action)
    {
        if (action(sheet))
            EngineLog.Info("Download Localisation Complete.");
    }

    /// <summary>Rebuilds the tables; false, and they stay, when the worksheet could not answer every lookup.</summary>
    public bool UpdateLocalisationScriptable(Worksheet sheet)
    {
        EngineLog.Info($"Found {sheet.Column("A").Count - 1} Unique Phrases");
        EngineLog.Info($"Found {sheet.Row(1).Count - 1} Unique Languages");

        var downloaded = LocalisationDatabase.From(sheet);
        if (judge.FaultOf(downloaded, PlayersLanguage) is { } fault)
        {
            EngineLog.Warning($"Refusing the sheet '{sheetName}': {fault}");
            return false;
        }

        judge.KeepShippedTexts(downloaded, $"the sheet '{sheetName}'");
        database = downloaded;
        return true;
    }

    /// <summary>Rebuilds the tables, stores them and puts them on screen.</summary>
    public bool UpdateLocalisationScriptableLive(Worksheet sheet)
    {
        if (!UpdateLocalisationScriptable(sheet))
            return false;

        StoredJson.Write(StoredTablesKey, database.WithSharedKeys());
        languageVersion = onlineLanguageVersion;
        activeLanguage = null;
        CInvoker.InvokeDelayed(RefreshLabels, LabelRefreshDelaySeconds);
        EngineLog.Info("Saved new Localisation Database");
        return true;
    }

    protected override void OnWake()
    {
        instance = this;
        judge = new TextTableJudge(database);
        if (languageVersion == 0)
            languageVersion = shippedVersionNumber;

        CheckVersionAndLoad();
    }

    private LanguageDatabase? English => database.TableFor(SystemLanguage.English);

    private static string? TextOf(LanguageDatabase table, string key) =>
        table.keys.IndexOf(key) is var index and >= 0 ? table.values[index] : null;

    private static bool IsBlank(string? text) => UsableText.IsBlank(text);

    /// <summary>
    /// A version is raised by one, or by a part of one, each time the tables change, so it never comes near
    /// <see cref="MostVersion"/>. One beyond it would keep the stored tables for good, and one that is no number would
    /// compare as neither older nor newer.
    /// </summary>
    internal static bool IsVersion(double version) => double.IsFinite(version) && version is >= 0 and <= MostVersion;

    /// <summary>The language that the player reads, when the game ships texts in it.</summary>
    private static SystemLanguage PlayersLanguage => SystemLanguages.OfLocale(EngineHost.Device.Locale);

    private static string BareNumber(string cell) => cell == "" ? "0" : cell.Replace("$", "").Replace(",", "");

    /// <summary>Every text on screen comes from the new tables, the labels' own and those that screens write.</summary>
    private static void RefreshLabels()
    {
        foreach (var writer in SceneLoader.AllObjects.SelectMany(found => found.GetAll<ILocalisedTextWriter>()).ToList())
            writer.WriteTexts();
        LabelsRefreshed?.Invoke();
    }

    private LanguageDatabase ChooseLanguage()
    {
        var language = SystemLanguages.OfLocale(EngineHost.Device.Locale);
        var table = database.TableFor(language);
        if (table is not null && judge.CanBeDrawn(table))
            return judge.WithDrawableTexts(database, table);

        if (table is null)
            EngineLog.Info("Can't find system language, defaulting to English");
        else
            EngineLog.Warning($"No font can draw the {LoggedText.Escape(table.languageKey)} texts, defaulting to English");

        return judge.WithDrawableTexts(database, database.TableFor(SystemLanguage.English)!);
    }

    /// <summary>Names, in one line, the rows that the table in use leaves to English.</summary>
    private void ReportTextsInEnglish(LanguageDatabase table)
    {
        if (English is not { } english || table.language == SystemLanguage.English)
            return;

        var texts = TextTableJudge.TextsByKey(table);
        List<string> inEnglish = [.. english.keys.Zip(english.values)
            .Where(entry => !IsBlank(entry.Second) && IsBlank(texts.GetValueOrDefault(entry.First)))
            .Select(entry => entry.First)
            .Distinct()];
        if (inEnglish.Count > 0)
        {
            EngineLog.Warning($"The {LoggedText.Escape(table.languageKey)} texts leave these rows to English: "
                + LoggedList.Of(inEnglish));
        }
    }

    private void LoadStoredTables()
    {
        if (!IsVersion(languageVersion))
        {
            EngineLog.Warning(string.Create(CultureInfo.InvariantCulture, $"The stored \"LanguageVersion\" {languageVersion} "
                + $"is damaged, as {VersionRange}; the shipped tables, version {shippedVersionNumber}, are used"));
            StoredSettings.Delete(StoredTablesKey);
            languageVersion = shippedVersionNumber;
            return;
        }

        if (!StoredSettings.Has(StoredTablesKey))
        {
            UseShippedVersion();
            return;
        }

        if (languageVersion <= shippedVersionNumber)
        {
            DropStoredTables($"it is version {languageVersion}, and the game ships version {shippedVersionNumber}");
            return;
        }

        var stored = StoredJson.Read<LocalisationDatabase>(StoredTablesKey);
        if (stored is null)
        {
            DropStoredTables("it cannot be read");
            return;
        }

        stored.RestoreSharedKeys();
        if (judge.FaultOf(stored, PlayersLanguage) is { } fault)
        {
            DropStoredTables(fault, isFault: true);
            return;
        }

        judge.KeepShippedTexts(stored, "the stored Localisation Database");
        EngineLog.Info("Loaded previously saved Localisation Database");
        database = stored;
        activeLanguage = null;
    }

    /// <summary>
    /// Tables that an update of the game has overtaken go quietly, as do those that the reader has named already;
    /// tables that would leave texts blank are a fault of the sheet they came from.
    /// </summary>
    private void DropStoredTables(string reason, bool isFault = false)
    {
        var line = $"Dropping the stored Localisation Database: {reason}";
        if (isFault)
            EngineLog.Warning(line);
        else
            EngineLog.Info(line);

        StoredSettings.Delete(StoredTablesKey);
        UseShippedVersion();
    }

    /// <summary>
    /// The shipped tables are in use. A version left from earlier tables would let an older sheet replace them, or
    /// stop damaged ones being downloaded again.
    /// </summary>
    private void UseShippedVersion()
    {
        if (languageVersion != shippedVersionNumber)
            languageVersion = shippedVersionNumber;
    }

    private void DownloadIfNewer(Worksheet versionSheet)
    {
        if (VersionIn(versionSheet) is not { } online)
        {
            EngineLog.Warning($"The online Localisation version {LoggedList.Quoted(versionSheet["A1"])} is refused: "
                + VersionRange);
            return;
        }

        onlineLanguageVersion = online;
        if (onlineLanguageVersion <= languageVersion)
            return;

        EngineLog.Info(
            $"Online Localisation database ({onlineLanguageVersion}) is newer than current version ({languageVersion})");
        Download(saveLiveData: true);
    }
}
