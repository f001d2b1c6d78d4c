/*
 * Declares the service slot that exposes the log's configuration. A configuration path names the
 * class that fills it, and LoggerConfiguratorService is used when none is named.
 */
using Hestral.FilteredLogger;

namespace Hestral.FilteredLoggerConfigurator;

[ServiceTypeKey(
    ServicesFacadeConfig.CoreServicesConfigPath + "/loggerConfiguratorServiceType",
    "Hestral.FilteredLoggerConfigurator.LoggerConfiguratorService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface ILoggerConfiguratorService : IAsyncCoreService
{
    ILoggerOutputConfig? LoggerOutputConfig { get; }
}
