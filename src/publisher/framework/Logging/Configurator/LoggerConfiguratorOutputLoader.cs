using Hestral.FilteredLogger;

namespace Hestral.FilteredLoggerConfigurator;

/// <summary>Gives the logger the configuration's logger node, and gives it again after each patch.</summary>
public sealed class LoggerConfiguratorOutputLoader : ILoggerOutputConfigLoader
{
    public event Action<ILoggerOutputConfig?, ILoggerOutputConfig?>? LoggerOutputConfigChangedFrom;

    public bool AutogenerateCategories => ConfigNode?.CurrentSettings.autogenerateCategories ?? false;

    internal static LoggerConfiguratorConfigNode? ConfigNode { get; private set; }

    public ILoggerOutputConfig? Load()
    {
        ConfigNode?.UpdatedExternally -= OnNodeUpdated;
        ConfigNode = ConfigTools.LoadConfig()
            .GetDeserializedPropertyTree<LoggerConfiguratorConfigNode>(LoggerConfiguratorConfigNode.ConfigKey);
        ConfigNode.UpdatedExternally += OnNodeUpdated;
        return ConfigNode;
    }

    private void OnNodeUpdated() => LoggerOutputConfigChangedFrom?.Invoke(ConfigNode, ConfigNode);
}
