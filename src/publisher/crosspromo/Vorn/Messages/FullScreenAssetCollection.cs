/*
 * Supplies the video as creative and the ad's own html, not the node's, as host page.
 */
namespace Hestral.CrossPromo.Vorn;

public abstract class FullScreenAssetCollection : IAssetCollection
{
    public string? html;
    public string? video;

    public string? CreativeUrl => video;

    public string? GetHostPageUrl(VornConfigNode node) => html;
}
