namespace Hestral.CrossPromo;

/// <summary>The format of an advert.</summary>
public enum AdUnit
{
    EmbeddedSquare = 0,
    Banner = 1,
    Interstitial = 2,
    Rewarded = 3,
}
