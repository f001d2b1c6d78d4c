using HoldTight.Engine.Native;

namespace Hestral.CrossPromo;

/// <summary>
/// Keeps adverts for installed applications out. It asks every time: a click may just have installed one.
/// </summary>
public sealed class LocalAdFilter : IAdFilter
{
    public bool CanShowAd(AdFilterArgs args) => !IsAppInstalledNative(args.bundleId);

    private static bool IsAppInstalledNative(string? appIdentifier) => InstalledApps.Contains(appIdentifier ?? "");
}
