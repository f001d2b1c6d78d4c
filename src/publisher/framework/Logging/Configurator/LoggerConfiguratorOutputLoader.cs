/*
 * Loads the logger node, keeps it in a static property that LoggerConfiguratorService also reads,
 * and reports its updates. Logger subscribes to the change event first and then calls Load; until
 * a node is loaded, AutogenerateCategories is false.
 */
using Hestral.FilteredLogger;

namespace Hestral.FilteredLoggerConfigurator;

/// <summary>Gives the logger the configuration's logger node, and gives it again after each patch.</summary>
public sealed class LoggerConfiguratorOutputLoader : ILoggerOutputConfigLoader
{
    public event Action<ILoggerOutputConfig?, ILoggerOutputConfig?>? LoggerOutputConfigChangedFrom;

    public bool AutogenerateCategories => configNode?.CurrentSettings.autogenerateCategories ?? false;

    public static LoggerConfiguratorConfigNode? configNode { get; private set; }

    public ILoggerOutputConfig? Load()
    {
        // Detaches from the node of an earlier Load, so that only the current node raises the
        // change event through this loader.
        configNode?.UpdatedExternally -= OnNodeUpdated;
        configNode = ConfigTools.LoadConfig()
            .GetDeserializedPropertyTree<LoggerConfiguratorConfigNode>(LoggerConfiguratorConfigNode.ConfigKey);
        configNode.UpdatedExternally += OnNodeUpdated;
        return configNode;
    }

    /// <summary>
    /// The node is updated in place, so it is both new and old. Logger removes and adds it again,
    /// which rebuilds the sorted categories.
    /// </summary>
    private void OnNodeUpdated() => LoggerOutputConfigChangedFrom?.Invoke(configNode, configNode);
}
