namespace Hestral;

/// <summary>The slot for a source of the date and time.</summary>
[ServiceTypeKey(ServicesFacadeConfig.CoreServicesConfigPath + "/dateTimeServiceType")]
public interface IDateTimeProviderService : ICoreService;
