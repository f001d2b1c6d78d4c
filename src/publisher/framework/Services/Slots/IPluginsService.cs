/*
 * Defines the plugins slot, whose failed start lets the core carry on unless the implementing
 * class's own attribute forbids it.
 */
namespace Hestral;

/// <summary>The slot for tracking and remote parameters.</summary>
[ServiceTypeKey(
    ServicesFacadeConfig.CoreServicesConfigPath + "/pluginsServiceType", "Hestral.TestPlugins.TestPluginsService")]
public interface IPluginsService : IAsyncCoreService
{
    event Action? RemoteConfigDownloaded;

    string? GetRemoteParameter(string key);

    void TrackEvent(string name);
}
