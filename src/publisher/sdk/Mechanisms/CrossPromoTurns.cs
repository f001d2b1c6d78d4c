using Hestral.CrossPromo;

namespace Tarnwell.VarazAririv;

/// <summary>Holds one cross-promotion advert of a full-screen format, and decides when it has its turn.</summary>
/// <param name="intervalKey">
/// The SDK parameter that sets the interval. Negative: never. 0: only when the provider has nothing. N: also every
/// Nth show.
/// </param>
internal sealed class CrossPromoTurns(AdUnit format, string intervalKey)
{
    private const int Never = -1;

    private int interval = Never;

    /// <summary>Provider adverts shown since the last cross-promotion one.</summary>
    private int normalAdsCounter;

    // The held advert's events, on whichever thread it raises them.
    public event Action? Clicked, Shown, Hidden, ShowFailed;

    public IAd? Held { get; private set; }

    /// <summary>Subscribe to the events first: this may take an advert.</summary>
    public void Initialize()
    {
        GetConfiguration();
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent += GetConfiguration;
    }

    /// <summary>Takes an advert from the service if none is held, and says whether one is now.</summary>
    public bool Load()
    {
        if (Held is null && interval >= 0 && CrossPromoAds.Take(format) is { } ad)
        {
            Held = ad;
            ad.Clicked += Clicked;
            ad.Shown += Shown;
            ad.Hidden += Hidden;
            ad.ShowFailed += ShowFailed;
        }

        return Held is not null;
    }

    /// <summary>Tries both sources in the order of the turn; false when neither showed an advert.</summary>
    public bool Show(Func<bool> tryShowProviderAd)
    {
        if (interval > 0 && normalAdsCounter + 1 >= interval && TryShowHeld())
            return true;
        if (!tryShowProviderAd())
            return interval >= 0 && TryShowHeld();

        normalAdsCounter++;
        return true;
    }

    public void DestroyHeld()
    {
        if (Held is not { } ad)
            return;

        ad.Clicked -= Clicked;
        ad.Shown -= Shown;
        ad.Hidden -= Hidden;
        ad.ShowFailed -= ShowFailed;
        ad.Destroy();
        Held = null;
    }

    private void GetConfiguration()
    {
        var remote = QVSDK.GetRemoteParameter(intervalKey);
        var text = remote.Length > 0 ? remote : QVSDK.GetLocalParameter(intervalKey);
        if (text.Length == 0)
            return;

        var reading = NumberText.ReadWhole(text, NumberRange.AnyFinite);
        interval = reading.Fits ? reading.Value : Never;
        Refusals.Warn(remote.Length > 0 ? Refusals.Remote : Refusals.Local, intervalKey, reading, interval);
        if (interval > 0)
            Load();
    }

    private bool TryShowHeld()
    {
        if (!Load())
            return false;

        normalAdsCounter = 0;
        Held!.Show();
        return true;
    }
}
