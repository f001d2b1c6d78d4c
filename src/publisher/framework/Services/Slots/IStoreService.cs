namespace Hestral;

/// <summary>The slot for in-app purchases.</summary>
[ServiceTypeKey(ServicesFacadeConfig.CoreServicesConfigPath + "/storeServiceType", "PondrixStore.StoreService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IStoreService : ICoreService;
