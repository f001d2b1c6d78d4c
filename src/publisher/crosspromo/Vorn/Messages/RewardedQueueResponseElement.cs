/*
 * Exposes rewarded assets to the base class, which reads both addresses from them.
 */
namespace Hestral.CrossPromo.Vorn;

public sealed class RewardedQueueResponseElement : QueueResponseElement
{
    public RewardedAssetCollection? assets;

    private protected override IAssetCollection? Assets => assets;
}
