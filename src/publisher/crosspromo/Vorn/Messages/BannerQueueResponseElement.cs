/*
 * Hands the banner assets to the base class, which builds the waterfall entry.
 */
namespace Hestral.CrossPromo.Vorn;

public sealed class BannerQueueResponseElement : QueueResponseElement
{
    public BannerAssetCollection? assets;

    private protected override IAssetCollection? Assets => assets;
}
