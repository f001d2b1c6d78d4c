namespace Hestral;

/// <summary>How the framework starts, and which classes fill its slots.</summary>
public sealed class ServicesFacadeConfig : ConfigNode
{
    public const string ConfigKey = "servicesFacade";
    public const string DefaultAssetName = "Services Facade Config Node";
    public const string CoreServicesConfigPath = ConfigKey + "/servicesConfig";

    public bool initializeCoreAutomatically = true;
    public string remoteConfigHandlerTypeName = typeof(PluginsRemoteConfigHandler).FullName!;
    public bool waitForRemoteConfig;

    /// <summary>A scene shown while the services start.</summary>
    [SceneSelector(AllowEmpty = true)] public string? coreInitScenePath;

    public ServicesConfig servicesConfig = new();

    /// <summary>Full names of the classes whose failure does not stop the start.</summary>
    public List<string> ignoredInitializationFailureTypes = [];

    public override string Key => ConfigKey;
}
