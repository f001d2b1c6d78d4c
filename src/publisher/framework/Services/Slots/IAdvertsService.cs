namespace Hestral;

/// <summary>The slot for advert networks.</summary>
[ServiceTypeKey(
    ServicesFacadeConfig.CoreServicesConfigPath + "/advertsServiceType", "Hestral.Advertisements.AdvertsService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IAdvertsService : ICoreService;
