/*
 * Waits in two stages before it applies anything: first for the core to finish initializing, then
 * for the plugins service. From then on each downloaded remote configuration is passed to
 * ConfigTools.ApplyPatch, which also stores it for later starts. Initialize must come first, since
 * applying a patch reads the settings node fetched there.
 */
using Hestral.Serialization.Json;

namespace Hestral;

/// <summary>Takes patches from a remote parameter of the plugins service, when one is installed.</summary>
public sealed class PluginsRemoteConfigHandler : IRemoteConfigHandler
{
    private PluginsRemoteHandlerConfig config = null!;

    public void Initialize(Action? onReady)
    {
        config =
            Core.Config.GetDeserializedPropertyTree<PluginsRemoteHandlerConfig>(PluginsRemoteHandlerConfig.ConfigKey);
        Core.InitializationSucceeded += AwaitPlugins;
        // Called at once, without waiting for a patch, since patches are followed only after the
        // core has started.
        onReady?.Invoke();
    }

    public void Deinitialize(Action? onFinished)
    {
        // Removing a handler that was never added does nothing, so this works at whichever stage
        // the waiting stopped.
        Core.InitializationSucceeded -= AwaitPlugins;
        if (Core.Plugins is { } plugins)
        {
            plugins.InitializationSucceeded -= FollowRemoteConfig;
            plugins.RemoteConfigDownloaded -= ApplyRemotePatch;
        }

        onFinished?.Invoke();
    }

    private void AwaitPlugins()
    {
        if (Core.Plugins is not { } plugins)
            return;

        if (plugins.IsInitialized)
            FollowRemoteConfig();
        else
            plugins.InitializationSucceeded += FollowRemoteConfig;
    }

    private void FollowRemoteConfig()
    {
        Core.Plugins!.InitializationSucceeded -= FollowRemoteConfig;
        Core.Plugins.RemoteConfigDownloaded += ApplyRemotePatch;
        // A download may have finished before the subscription, so the current parameter is tried
        // straight away.
        ApplyRemotePatch();
    }

    /// <summary>A patch that cannot be read changes nothing: the configuration in force stays, as after a failed fetch.</summary>
    private void ApplyRemotePatch()
    {
        if (Core.Plugins?.GetRemoteParameter(config.coreDiffKey) is not { Length: > 0 } patch)
            return;

        try
        {
            ConfigTools.ApplyPatch(patch, permanent: true);
        }
        catch (InvalidJsonFormatException error)
        {
            Log.Error($"The remote configuration patch cannot be read, so the configuration stays as it is: {error.Message}");
        }
    }
}
