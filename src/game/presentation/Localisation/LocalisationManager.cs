using System.Globalization;

namespace HoldTight.Game.Presentation;

/// <summary>
/// Gives every text in the device's language. The shipped tables are replaced, now and at every later start, when the
/// online spreadsheet has a newer version.
/// </summary>
public sealed class LocalisationManager : Component
{
    private const string StoredTablesKey = "LanguageDatabase";
    private const string VersionWorksheet = "Version";
    private const float LabelRefreshDelaySeconds = 0.1f;

    public static LocalisationManager instance = null!;

    private static LanguageDatabase? activeLanguage;

    public float shippedVersionNumber;
    public SpreadsheetReader sheetReader = null!;
    public string sheetID = "";
    public string sheetName = "";
    public LocalisationDatabase database = new();
    public bool makeErrorsForMissingKeys;

    /// <summary>The language that an editor previews; the game goes by the device's.</summary>
    public SystemLanguage testLanguage = SystemLanguage.English;

    private const float MostVersion = 1_000_000;

    private float onlineLanguageVersion;

    /// <summary>The keys of the tables that the game ships, each of which a replacement must have in English.</summary>
    private List<string> shippedKeys = [];

    /// <summary>The languages of the tables that the game ships; a column that it cannot name serves no device.</summary>
    private HashSet<SystemLanguage> shippedLanguages = [];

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
        if (IsBlank(text) && instance.English is { } english && english != activeLanguage)
            text = TextOf(english, key) ?? text;

        if (text is not null)
            return text;

        if (instance.makeErrorsForMissingKeys)
            EngineLog.Error($"Missing localisation key '{key}'");

        return "";
    }

    /// <summary>The number in the first cell of a version worksheet; 0 when there is none, or none that is a version.</summary>
    public static float VersionIn(Worksheet sheet) =>
        CultureFree.TryRead(sheet["A1"], out double version) && IsVersion((float)version) ? (float)version : 0;

    /// <summary>
    /// A version is raised by one, or by a part of one, each time the tables change, so it never comes near
    /// <see cref="MostVersion"/>. One beyond it would keep the stored tables for good, and one that is no number would
    /// compare as neither older nor newer.
    /// </summary>
    internal static bool IsVersion(float stored) => stored is >= 0 and <= MostVersion;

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
        if (FaultOf(downloaded) is { } fault)
        {
            EngineLog.Warning($"Refusing the sheet '{sheetName}': {fault}");
            return false;
        }

        database = downloaded;
        return true;
    }

    /// <summary>Rebuilds the tables, stores them and puts them on screen.</summary>
    public bool UpdateLocalisationScriptableLive(Worksheet sheet)
    {
        if (!UpdateLocalisationScriptable(sheet))
            return false;

        StoredJson.Write(StoredTablesKey, database);
        languageVersion = onlineLanguageVersion;
        activeLanguage = null;
        CInvoker.InvokeDelayed(RefreshLabels, LabelRefreshDelaySeconds);
        EngineLog.Info("Saved new Localisation Database");
        return true;
    }

    protected override void OnWake()
    {
        instance = this;
        shippedKeys = database.TableFor(SystemLanguage.English)?.keys ?? [];
        shippedLanguages = [.. database.languages.Select(table => table.language)
            .Where(language => language != SystemLanguage.Unknown)];
        if (languageVersion == 0)
            languageVersion = shippedVersionNumber;

        CheckVersionAndLoad();
    }

    private LanguageDatabase? English => database.TableFor(SystemLanguage.English);

    private static string? TextOf(LanguageDatabase table, string key) =>
        table.keys.IndexOf(key) is var index and >= 0 ? table.values[index] : null;

    private static bool IsBlank(string? text) => string.IsNullOrWhiteSpace(text);

    /// <summary>The language that the player reads, when the game ships texts in it.</summary>
    private static SystemLanguage PlayersLanguage => SystemLanguages.OfLocale(EngineHost.Device.Locale);

    private static string BareNumber(string cell) => cell == "" ? "0" : cell.Replace("$", "").Replace(",", "");

    private static void RefreshLabels()
    {
        foreach (var label in SceneLoader.AllObjects.SelectMany(found => found.GetAll<UILocalisedText>()))
            label.Refresh();
    }

    /// <summary>A stray character is no reason to drop a language, but a script without a font is.</summary>
    private static bool CanBeDrawn(LanguageDatabase table) =>
        2 * table.values.Count(Fonts.CanDraw) >= table.values.Count;

    private LanguageDatabase ChooseLanguage()
    {
        var language = SystemLanguages.OfLocale(EngineHost.Device.Locale);
        var table = database.TableFor(language);
        if (table is not null && CanBeDrawn(table))
            return table;

        if (table is null)
            EngineLog.Info("Can't find system language, defaulting to English");
        else
            EngineLog.Warning($"No font can draw the {table.languageKey} texts, defaulting to English");

        return database.TableFor(SystemLanguage.English)!;
    }

    /// <summary>Names, in one line, the rows that the table in use leaves to English.</summary>
    private void ReportTextsInEnglish(LanguageDatabase table)
    {
        if (English is not { } english || english == table)
            return;

        var inEnglish = english.keys.Zip(english.values)
            .Where(entry => !IsBlank(entry.Second) && IsBlank(TextOf(table, entry.First)))
            .Select(entry => $"'{entry.First}'")
            .Distinct()
            .ToList();
        if (inEnglish.Count > 0)
        {
            EngineLog.Warning(
                $"The {table.languageKey} texts leave these rows to English: {string.Join(", ", inEnglish)}");
        }
    }

    private void LoadStoredTables()
    {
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

        if (FaultOf(stored) is { } fault)
        {
            DropStoredTables(fault, isFault: true);
            return;
        }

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

    /// <summary>Why the tables cannot stand in for the shipped ones; null when they can.</summary>
    private string? FaultOf(LocalisationDatabase tables)
    {
        if (!tables.IsUsable)
            return "it has no keys or no English column";

        var lacking = tables.KeysWithoutEnglish(shippedKeys);
        return lacking.Count == 0
            ? PlayersLanguageFaultOf(tables)
            : $"{lacking.Count} of the game's texts have no English text in it, the first '{lacking[0]}'";
    }

    /// <summary>
    /// A few texts left to English are no reason to refuse the tables, but a player who was shown the game in their own
    /// language must not be left with hardly a word of it.
    /// </summary>
    private string? PlayersLanguageFaultOf(LocalisationDatabase tables)
    {
        var language = PlayersLanguage;
        if (language == SystemLanguage.English || !shippedLanguages.Contains(language))
            return null;

        if (tables.TableFor(language) is not { } table)
            return $"it has no {language} column";

        var keys = shippedKeys.Distinct().ToList();
        var written = keys.Count(key => !IsBlank(TextOf(table, key)));
        return 2 * written >= keys.Count
            ? null
            : $"only {written} of the game's {keys.Count} texts are in its {table.languageKey} column";
    }

    private void DownloadIfNewer(Worksheet versionSheet)
    {
        onlineLanguageVersion = VersionIn(versionSheet);
        if (onlineLanguageVersion <= languageVersion)
            return;

        EngineLog.Info(
            $"Online Localisation database ({onlineLanguageVersion}) is newer than current version ({languageVersion})");
        Download(saveLiveData: true);
    }
}
