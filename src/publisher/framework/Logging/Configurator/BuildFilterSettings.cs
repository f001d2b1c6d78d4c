using Hestral.FilteredLogger;
using Hestral.FilteredLogger.Output;

namespace Hestral.FilteredLoggerConfigurator;

/// <summary>The log's settings for one kind of build.</summary>
public sealed class BuildFilterSettings
{
    public string outputType = typeof(EngineLogOutput).FullName!;
    public Severity typeFilter = CategoryConfig.AnySeverity;
    public bool autogenerateCategories = true;
}
