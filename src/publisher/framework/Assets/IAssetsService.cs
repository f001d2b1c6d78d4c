namespace Hestral.Assets;

/// <summary>The slot for remote files and their cache.</summary>
[ServiceTypeKey(ServicesFacadeConfig.CoreServicesConfigPath + "/assetsServiceType", "Hestral.Assets.AssetsService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IAssetsService : ICoreService;
