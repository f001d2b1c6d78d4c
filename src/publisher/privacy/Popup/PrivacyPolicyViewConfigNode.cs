namespace Hestral.Privacy;

/// <summary>The popup's links and texts. With a localization service, each text is also tried as a key.</summary>
public sealed class PrivacyPolicyViewConfigNode : ConfigNode
{
    public const string ConfigKey = "core.default_pp_screen";
    public const string DefaultAssetName = "Privacy Policy View Config Node";

    public string? termsOfServiceUrl;
    public string? privacyPolicyUrl;
    public List<LocalizedPrivacyPolicyUrls> localizedUrls = [];

    /// <summary>Which publisher's links the configuration editor filled in.</summary>
    public int companyIndex;

    public bool pauseEngineWhenDisplayingPopup = true;
    public string popupTitle = "Important Notice";
    public string popupContent = "I confirm I have read and accept the Privacy Policy and Terms of Service.";
    public string privacyPolicyButtonLabel = "Privacy Policy";
    public string termsOfServiceButtonLabel = "Terms of Service";
    public string acknowledgeButtonLabel = "Accept & Continue";

    public override string Key => ConfigKey;
}
