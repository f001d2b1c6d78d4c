namespace Hestral.CrossPromo.Vorn;

/// <summary>Settings of the connector to the publisher's ad server.</summary>
public sealed class VornConfigNode : ConfigNode
{
    public const string ConfigKey = "CrossPromo.Vorn";

    /// <summary>Only its scheme, host and port count.</summary>
    public string serviceUrl = "https://backend.holdtight.invalid/";

    // These four serve authoring tools and are not read at run time.
    public string appStoreId = "";
    public bool useDifferentAppIdInEditor;
    public string applicationIdentifier = "";
    public string editorIdfa = "11111111-2222-3333-4444-555555555555";

    /// <summary>The host page of every banner.</summary>
    public string bannerHtmlContainer = "https://backend.holdtight.invalid/test/banner.html";

    public bool queryForBanners = true;
    public bool queryForEmbeddedSquare = true;
    public bool queryForInterstitials = true;
    public bool queryForRewarded = true;

    public override string Key => ConfigKey;

    internal static VornConfigNode Load() => Core.Config.GetDeserializedPropertyTree<VornConfigNode>(ConfigKey);

    internal Uri GetAddress(string path) => new UriBuilder(serviceUrl) { Path = path }.Uri;
}
