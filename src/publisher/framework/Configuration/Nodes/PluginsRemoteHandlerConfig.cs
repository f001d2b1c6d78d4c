namespace Hestral;

public sealed class PluginsRemoteHandlerConfig : ConfigNode
{
    public const string ConfigKey = "PluginsRemoteHandlerConfig";
    public const string DefaultAssetName = "Plugins Remote Handler Config Node";

    /// <summary>The remote parameter that carries a configuration patch.</summary>
    public string coreDiffKey = "CORE_CONFIG_DIFF";

    public override string Key => ConfigKey;
}
