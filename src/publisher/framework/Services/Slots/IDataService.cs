namespace Hestral;

/// <summary>The slot for saved data, kept in containers.</summary>
[ServiceTypeKey(ServicesFacadeConfig.CoreServicesConfigPath + "/dataServiceType", "Hestral.Data.DataService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IDataService : IAsyncCoreService
{
    /// <summary>Carries the container's key.</summary>
    event Action<string>? ContainerInitializationSucceeded;

    string? DefaultLocalContainerKey { get; }

    bool IsContainerInitialized(string containerKey);

    SmartProperty<T> GetProperty<T>(string key, T defaultValue, string dataContainerKey);

    /// <summary>Calls back with the container's key and whether it was saved.</summary>
    void Save(string containerKey, Action<string, bool> callback);
}
