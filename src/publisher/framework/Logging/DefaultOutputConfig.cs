/*
 * Supplies the settings of Logger's built-in entry: with no categories and every severity bit set,
 * neither category nor priority holds a message back.
 */
using Hestral.FilteredLogger.Output;

namespace Hestral.FilteredLogger;

/// <summary>Everything to the engine log.</summary>
public sealed class DefaultOutputConfig : ILoggerOutputConfig
{
    public IReadOnlyList<CategoryConfig> Categories => [];

    public Severity TypeFilter => CategoryConfig.AnySeverity;

    public Type OutputProviderType => typeof(EngineLogOutput);

    public bool DisableBuiltInOutput => false;
}
