using Hestral.CrossPromo;
using Hestral.Utility;

namespace Tarnwell.VarazAririv;

/// <summary>
/// Shows rewarded videos from the provider and from cross-promotion, behind one set of events. These are all raised
/// on the main thread, although a cross-promotion advert reports on whichever thread its native view uses.
/// </summary>
public class RewardedMechanism : Component
{
    private readonly CrossPromoTurns cpRewarded = new(AdUnit.Rewarded, "VornRewardedInterval");

    private string lastPlacement = "";
    private IAdsProvider? adsProvider;

    public event Action? VideoCachedSuccessfulEvent;
    public event Action<string>? VideoDisplayEvent;
    public event Action? VideoSuccessEvent;
    public event Action<string>? VideoFailEvent;
    public event Action? VideoCanceledEvent;
    public event Action? VideoClickEvent;

    /// <summary>Takes the first provider and ignores any later one.</summary>
    public IAdsProvider? AdsProvider
    {
        get => adsProvider;
        set
        {
            if (adsProvider is not null || value is null)
                return;

            adsProvider = value;
            value.VideoCachedSuccessfulEvent += OnVideoCachedSuccessfulEvent;
            value.VideoDisplayEvent += OnVideoDisplayEvent;
            value.VideoSuccessEvent += OnVideoSuccessEvent;
            value.VideoFailEvent += OnVideoFailEvent;
            value.VideoCaneceledEvent += OnVideoCanceledEvent;
            value.VideoClickEvent += OnVideoClickEvent;
        }
    }

    public void Initialize()
    {
        cpRewarded.Clicked += () => ThreadUtility.ExecuteOnMainThread(OnVideoClickEvent);
        cpRewarded.Shown += OnCpRewardedShown;
        cpRewarded.Hidden += OnCpRewardedHidden;
        cpRewarded.ShowFailed += OnCpRewardedFail;
        cpRewarded.Initialize();
    }

    /// <summary>Once there is a provider, only its videos make a reward worth offering.</summary>
    public bool IsRewardedReady(string placement) => adsProvider?.IsVideoAvailable(placement) ?? IsCpRewardedReady();

    public bool IsRewardedShowed() => adsProvider?.IsVideoShowed() ?? false;

    public bool IsCpRewardedReady() => LoadCpRewarded();

    /// <summary>Answers with one success, cancel or fail event.</summary>
    public void ShowRewarded(string placement)
    {
        lastPlacement = placement;
        if (!cpRewarded.Show(TryShowProviderVideo))
            this.AtEndOfFrame(() => OnVideoFailEvent(lastPlacement));
    }

    protected virtual void OnVideoCachedSuccessfulEvent() => VideoCachedSuccessfulEvent?.Invoke();

    protected virtual void OnVideoDisplayEvent(string placement) => VideoDisplayEvent?.Invoke(placement);

    protected virtual void OnVideoSuccessEvent() => VideoSuccessEvent?.Invoke();

    protected virtual void OnVideoFailEvent(string placement) => VideoFailEvent?.Invoke(placement);

    protected virtual void OnVideoCanceledEvent() => VideoCanceledEvent?.Invoke();

    protected virtual void OnVideoClickEvent() => VideoClickEvent?.Invoke();

    private bool LoadCpRewarded() => cpRewarded.Load();

    private void DestroyCpRewarded() => cpRewarded.DestroyHeld();

    private bool TryShowProviderVideo()
    {
        if (adsProvider?.IsVideoAvailable(lastPlacement) != true)
            return false;

        adsProvider.ShowVideo(lastPlacement);
        return true;
    }

    private void OnCpRewardedShown() => ThreadUtility.ExecuteOnMainThread(() => OnVideoDisplayEvent(lastPlacement));

    private void OnCpRewardedHidden() =>
        EndCpRewarded(cpRewarded.Held is Rewarded { GrantReward: true } ? OnVideoSuccessEvent : OnVideoCanceledEvent);

    private void OnCpRewardedFail() => EndCpRewarded(() => OnVideoFailEvent(lastPlacement));

    // The spent advert goes first, so that a subscriber which asks for another video is not handed it.
    private void EndCpRewarded(Action announce) => ThreadUtility.ExecuteOnMainThread(() => this.AtEndOfFrame(() =>
    {
        DestroyCpRewarded();
        LoadCpRewarded();
        announce();
    }));
}
