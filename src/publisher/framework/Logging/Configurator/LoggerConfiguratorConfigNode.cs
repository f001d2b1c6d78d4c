/*
 * Holds the logger's settings from the configuration tree and presents them to Logger as an
 * ILoggerOutputConfig. Output type, severity filter and category generation come from
 * CurrentSettings, while the three kinds of category list are joined into one on first read. An
 * outside update drops the joined list, so the next read builds it from the new content.
 */
using Hestral.FilteredLogger;
using Hestral.FilteredLogger.Output;
using Hestral.Utility;

namespace Hestral.FilteredLoggerConfigurator;

/// <summary>The configured log output, which takes the place of the built-in one.</summary>
public sealed class LoggerConfiguratorConfigNode : ConfigNode, ILoggerOutputConfig
{
    public const string ConfigKey = "logger";
    public const string DefaultAssetName = "Logger Config Node";

    private const string FormerEngineOutputName = "FilteredLogger.Output.EngineLogOutput";

    public BuildFilterSettings releaseBuildFilterSettings = new();
    public BuildFilterSettings devBuildFilterSettings = new();
    public BuildFilterSettings editorFilterSettings = new();
    public CategoryGroup predefinedCategories = new() { name = "Predefined Categories", disableNameChanges = true };
    public List<CategoryConfig> customCategories = [];
    public List<CategoryGroup> groupedCategories = [];

    private List<CategoryConfig>? allCategories;

    public override string Key => ConfigKey;

    public BuildFilterSettings CurrentSettings => releaseBuildFilterSettings;

    /// <summary>
    /// Order matters for duplicates: OutputConfiguration keeps the first of those with equal names,
    /// so a predefined entry wins over a custom one, and a custom one over a grouped one.
    /// </summary>
    public IReadOnlyList<CategoryConfig> Categories => allCategories ??=
    [
        .. predefinedCategories.categories,
        .. customCategories,
        .. groupedCategories.SelectMany(group => group.categories),
    ];

    public Severity TypeFilter => CurrentSettings.typeFilter;

    public Type OutputProviderType
    {
        get
        {
            // A name that resolves to no type gives null, for which IsAssignableFrom returns
            // false, so unknown names and unsuitable classes both end at the engine log.
            var type = ReflectionUtility.GetTypeIncludingFormerNames(CurrentSettings.outputType);
            if (typeof(ILoggerOutput).IsAssignableFrom(type))
                return type;

            EngineLog.Error($"'{CurrentSettings.outputType}' is not a log output. Using the engine log.");
            return typeof(EngineLogOutput);
        }
    }

    /// <summary>
    /// Makes Logger.AddConfig drop the built-in entry, so that a message is not also sent through
    /// that one.
    /// </summary>
    public bool DisableBuiltInOutput => true;

    public override bool Validate()
    {
        // Rewrites the name without the "Hestral." prefix to the class's present full name, in all
        // three settings, before the base class validates.
        BuildFilterSettings[] builds = [releaseBuildFilterSettings, devBuildFilterSettings, editorFilterSettings];
        foreach (var settings in builds.Where(settings => settings.outputType == FormerEngineOutputName))
            settings.outputType = typeof(EngineLogOutput).FullName!;
        return base.Validate();
    }

    protected override void OnContentExternallyUpdated() => allCategories = null;
}
