using Hestral.FilteredLogger;

namespace Hestral.FilteredLoggerConfigurator;

/// <summary>Offers the log's configuration. The logger loads it long before any service starts.</summary>
[RequiredServices]
public sealed class LoggerConfiguratorService : AsyncCoreService, ILoggerConfiguratorService
{
    public ILoggerOutputConfig? LoggerOutputConfig => LoggerConfiguratorOutputLoader.configNode;

    protected override void Initialize(Action<bool> onFinished) => onFinished(true);

    protected override void Deinitialize(Action onFinished) => onFinished();
}
