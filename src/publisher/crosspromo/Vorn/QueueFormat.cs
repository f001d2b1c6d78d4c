namespace Hestral.CrossPromo.Vorn;

/// <summary>How one format is switched on, asked for and found in the server's answer.</summary>
internal sealed record QueueFormat(
    AdUnit AdUnit,
    string RequestName,
    string LogName,
    Func<VornConfigNode, bool> IsEnabled,
    Func<QueueAdUnits, IReadOnlyList<QueueResponseElement?>?> Elements)
{
    /// <summary>In the order in which they are requested and processed.</summary>
    private static readonly QueueFormat[] All =
    [
        new(AdUnit.Banner, "banner", "banners", node => node.queryForBanners, units => units.banner),
        new(AdUnit.EmbeddedSquare, "video", "embedded squares", node => node.queryForEmbeddedSquare,
            units => units.video),
        new(AdUnit.Interstitial, "interstitial", "interstitials", node => node.queryForInterstitials,
            units => units.interstitial),
        new(AdUnit.Rewarded, "rewarded", "rewarded", node => node.queryForRewarded, units => units.rewarded),
    ];

    public static IEnumerable<QueueFormat> EnabledIn(VornConfigNode node) => All.Where(format => format.IsEnabled(node));
}
