/*
 * Passes interstitial assets to the base class, whose conversion needs them non-null.
 */
namespace Hestral.CrossPromo.Vorn;

public sealed class InterstitialQueueResponseElement : QueueResponseElement
{
    public InterstitialAssetCollection? assets;

    private protected override IAssetCollection? Assets => assets;
}
