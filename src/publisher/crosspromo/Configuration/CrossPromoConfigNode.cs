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

    internal static CrossPromoConfigNode Load()
    {
        var node = Core.Config.GetDeserializedPropertyTree<CrossPromoConfigNode>(ConfigKey);
        node.KeepCountsUsable();
        return node;
    }

    /// <summary>
    /// Below 1, any of these counts keeps every creative from downloading, and so every advert of its formats from being
    /// shown. Each such count is told once and replaced by its default.
    /// </summary>
    private void KeepCountsUsable()
    {
        maximumConcurrentDownloads = AtLeastOne(
            nameof(maximumConcurrentDownloads), maximumConcurrentDownloads, AssetsDownloadManager.DefaultMaximumActiveDownloads);
        (string Name, AdUnitConfiguration Unit)[] units =
        [
            (nameof(embeddedSquareConfiguration), embeddedSquareConfiguration),
            (nameof(bannerConfiguration), bannerConfiguration),
            (nameof(interstitialConfiguration), interstitialConfiguration),
            (nameof(rewardedConfiguration), rewardedConfiguration),
        ];
        foreach (var (name, unit) in units)
        {
            var usual = ((AdUnitConfiguration)Activator.CreateInstance(unit.GetType())!).adsDownloadedInAdvance;
            unit.adsDownloadedInAdvance = AtLeastOne(
                $"{name}.{nameof(unit.adsDownloadedInAdvance)}", unit.adsDownloadedInAdvance, usual);
        }
    }

    private static int AtLeastOne(string name, int count, int usual)
    {
        if (count >= 1)
            return count;

        Log.Warning($"[CP] {ConfigKey}.{name} is {count}, which would download no creative; {usual} is used instead.");
        return usual;
    }
}
