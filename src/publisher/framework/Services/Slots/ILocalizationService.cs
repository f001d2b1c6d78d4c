namespace Hestral;

/// <summary>The slot for translated texts.</summary>
[ServiceTypeKey(
    ServicesFacadeConfig.CoreServicesConfigPath + "/localizationServiceType", "Hestral.Localization.LocalizationService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface ILocalizationService : ICoreService
{
    /// <summary>Null when the key has no translation.</summary>
    string? TryGetString(string key);
}
