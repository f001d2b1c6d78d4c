namespace Hestral.FilteredLogger;

/// <summary>Supplies an output configuration. Every implementation is found and created with the logger.</summary>
public interface ILoggerOutputConfigLoader
{
    /// <summary>The new configuration, then the old one.</summary>
    event Action<ILoggerOutputConfig?, ILoggerOutputConfig?>? LoggerOutputConfigChangedFrom;

    bool AutogenerateCategories { get; }

    ILoggerOutputConfig? Load();
}
