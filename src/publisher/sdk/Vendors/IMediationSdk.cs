namespace Tarnwell.VarazAririv.Vendors;

/// <summary>The callbacks that both mediation SDKs make, on the main thread.</summary>
public interface IMediationSdk
{
    event Action InterstitialLoaded;
    event Action InterstitialShown;
    event Action InterstitialClicked;
    event Action InterstitialClosed;

    event Action VideoShown;

    /// <summary>Carries the reward's name. It may come shortly after <see cref="VideoClosed"/>.</summary>
    event Action<string> VideoRewarded;

    event Action VideoClosed;
    event Action VideoFailedToPlay;

    /// <summary>A banner goes on screen as soon as it has loaded.</summary>
    event Action BannerLoaded;

    event Action BannerLoadFailed;
    event Action BannerClicked;

    event Action<Impression> ImpressionRecorded;
}
