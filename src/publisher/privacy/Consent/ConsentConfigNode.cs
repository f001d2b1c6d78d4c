namespace Hestral.Privacy;

public sealed class ConsentConfigNode : ConfigNode
{
    public const string ConfigKey = "consent";
    public const string DefaultAssetName = "Consent Config Node";

    public List<ConsentTypeViewConfiguration>? consentTypeViewConfigurations;

    /// <summary>The class of the view that manages all consents at once, if there is one.</summary>
    public string? consentManagementViewTypeName;

    /// <summary>The class that stores the statuses.</summary>
    public string? consentStatusDataTypeName;

    public override string Key => ConfigKey;
}
