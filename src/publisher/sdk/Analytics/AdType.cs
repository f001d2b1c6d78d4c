namespace Tarnwell.VarazAririv;

/// <summary>The names are sent to analytics as they stand.</summary>
public enum AdType
{
    interstitial,
    rewarded,
    banner,
}
