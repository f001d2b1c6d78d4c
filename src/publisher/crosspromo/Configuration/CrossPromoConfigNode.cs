namespace Hestral.CrossPromo;

public sealed class CrossPromoConfigNode : ConfigNode
{
    public const string ConfigKey = "CrossPromo";

    /// <summary>The full name of the <see cref="IWaterfallsSource"/> class to create.</summary>
    public string waterfallsSource = "";

    public EmbeddedSquareAdUnitConfiguration embeddedSquareConfiguration = new();
    public BannerAdUnitConfiguration bannerConfiguration = new();
    public InterstitialConfiguration interstitialConfiguration = new();
    public RewardedConfiguration rewardedConfiguration = new();

    /// <summary>The table of store schemes for another platform; not read on this one.</summary>
    public string iosSchemaTranslationUrl = "https://backend.holdtight.invalid/crosspromo/schemes.json";

    public int maximumConcurrentDownloads = AssetsDownloadManager.DefaultMaximumActiveDownloads;

    /// <summary>A click that leads to this host opens the store application in place of the web page.</summary>
    public string storeWebHost = "store.holdtight.invalid";

    public override string Key => ConfigKey;

    internal static CrossPromoConfigNode Load() =>
        Core.Config.GetDeserializedPropertyTree<CrossPromoConfigNode>(ConfigKey);
}
