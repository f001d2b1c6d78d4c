/*
 * Feeds the embedded square's assets to the inherited ToWaterfallEntry, which throws on null.
 */
namespace Hestral.CrossPromo.Vorn;

public sealed class EmbeddedSquareQueueResponseElement : QueueResponseElement
{
    public EmbeddedSquareAssetCollection? assets;

    private protected override IAssetCollection? Assets => assets;
}
