namespace Hestral;

public sealed class ActivityConfig : ConfigNode
{
    public const string ConfigKey = "activityConfig";
    public const string DefaultAssetName = "Activity Config Node";

    /// <summary>The state that is active while any activity is entered.</summary>
    public string? activityStateKey;

    public override string Key => ConfigKey;
}
