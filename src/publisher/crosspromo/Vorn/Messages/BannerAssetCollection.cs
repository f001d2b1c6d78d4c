/*
 * Picks the banner creative by the supported banner width: up to and including 700 takes standard,
 * anything wider takes ipad.
 */
namespace Hestral.CrossPromo.Vorn;

public sealed class BannerAssetCollection : IAssetCollection
{
    private const float WidestPhoneBanner = 700;

    public string? standard;
    public string? ipad;

    public string? CreativeUrl => BannerController.GetSupportedBannerSize().X <= WidestPhoneBanner ? standard : ipad;

    public string? GetHostPageUrl(VornConfigNode node) => node.bannerHtmlContainer;
}
