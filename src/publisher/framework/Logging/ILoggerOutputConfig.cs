namespace Hestral.FilteredLogger;

/// <summary>Which output to use, and what it lets through.</summary>
public interface ILoggerOutputConfig
{
    IReadOnlyList<CategoryConfig> Categories { get; }

    Severity TypeFilter { get; }

    /// <summary>A class that implements <see cref="ILoggerOutput"/>.</summary>
    Type OutputProviderType { get; }

    bool DisableBuiltInOutput { get; }
}
