using Hestral.CrossPromo;

namespace Tarnwell.VarazAririv;

internal static class CrossPromoAds
{
    /// <summary>The next of the publisher's own adverts; null when none is ready or the service is off.</summary>
    public static IAd? Take(AdUnit format) =>
        Core.GetService<CrossPromoService>() is { IsInitialized: true } service ? service.GetAd(format) : null;
}
