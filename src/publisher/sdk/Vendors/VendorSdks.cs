namespace Tarnwell.VarazAririv.Vendors;

/// <summary>The third-party SDKs that the device has installed. Whatever is missing is done without.</summary>
public static class VendorSdks
{
    public static IAdUnitMediationSdk? AdUnitMediation { get; set; }
    public static IPlacementMediationSdk? PlacementMediation { get; set; }
    public static IAttributionSdk? Attribution { get; set; }
    public static ISocialNetworkSdk? SocialNetwork { get; set; }
    public static IGameAnalyticsSdk? GameAnalytics { get; set; }
}
