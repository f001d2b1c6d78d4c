/*
 * Offers the video as the creative and no host page, whatever the node.
 */
namespace Hestral.CrossPromo.Vorn;

public sealed class EmbeddedSquareAssetCollection : IAssetCollection
{
    public string? video;

    public string? CreativeUrl => video;

    public string? GetHostPageUrl(VornConfigNode node) => null;
}
