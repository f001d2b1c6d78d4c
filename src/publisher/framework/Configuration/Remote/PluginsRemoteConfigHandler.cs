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
        onReady?.Invoke();
    }

    public void Deinitialize(Action? onFinished)
    {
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
        ApplyRemotePatch();
    }

    private void ApplyRemotePatch()
    {
        if (Core.Plugins?.GetRemoteParameter(config.coreDiffKey) is { Length: > 0 } patch)
            ConfigTools.ApplyPatch(patch, permanent: true);
    }
}
