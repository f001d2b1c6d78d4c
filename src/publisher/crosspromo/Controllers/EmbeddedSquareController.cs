/*
 * Makes a new square from the placement's next ready ad, which needs no host page, or returns null
 * when none is ready.
 */
namespace Hestral.CrossPromo;

public sealed class EmbeddedSquareController : AdUnitControllerBase
{
    public override AdUnit SupportedAdUnit => AdUnit.EmbeddedSquare;

    public override IAd? GetAdForPlacement(string? placement) =>
        FindNextAd(placement, requireHostPage: false) is { } ad
            ? new EmbeddedSquare(ad.localContentAssetUrl!, isVideo: true, ad.ToDisplayedInfo(placement!))
            : null;
}
