/*
 * ShowInterstitial counts an occasion and keeps the caller's callback in a single static slot. If
 * an advert is allowed, the callback waits there for the SDK's close or fail event; otherwise it
 * runs at once. The display event mutes the game, and either ending turns the sound back on if it
 * was on before. A close also resets the time and the count, while a failure leaves both, so the
 * next occasion can try again.
 */
using Tarnwell.VarazAririv;

namespace Code.QVSDKControllers;

/// <summary>The game's one front for interstitials: it counts occasions and shows an advert when one is due.</summary>
public sealed class InterstitialController : Component
{
    private const string IntervalKey = "min_interstitial_interval_in_seconds";
    private const string FrequencyKey = "interstitial_frequency";

    public static InterstitialController instance = null!;

    private static bool sfxStateBeforeWatchVideo;

    /// <summary>Occasions since the last interstitial closed.</summary>
    private static int interstitialCount;

    private static Action? interstitialAdCallback;

    public enum InterstitialVariant
    {
        I_COLLECT,
        I_LEVEL_FAIL,
        I_NO_PASSENGERS,
    }

    /// <summary>Counts an occasion. The callback runs after the advert, or at once when none is shown.</summary>
    public static void ShowInterstitial(InterstitialVariant variant, Action? callback)
    {
        // Counted before the check, so the present occasion is included: with a frequency of 2,
        // the second call after a reset reaches it.
        interstitialCount++;
        interstitialAdCallback = callback;
        if (!IsInterstitialAvailable(variant))
        {
            Continue();
            return;
        }

        // Must be read before the display event mutes the game, or OnEnded would find false and
        // leave the game silent.
        sfxStateBeforeWatchVideo = SoundManager.IsSoundEnabled();
        QVSDK.ShowInterstitial(variant.ToString());
    }

    public static bool IsInterstitialAvailable(InterstitialVariant variant) =>
        !SharedController.reviewMode
        && RemoteParameters.GetParameter("interstitials_active", true)
        && !RemoteParameters.GetParameter("interstitials_disabled_" + variant.ToString().ToLowerInvariant(), false)
        && !SharedController.adsDisabled
        && LevelManager.level >= RemoteParameters.GetParameter("minimum_interstitial_level", 2)
        && IsDue()
        && QVSDK.IsInterstitialReady(variant.ToString());

    public static void ResetTimeOnInterstitial()
    {
        SharedController.timeFromLastInterstitial = 0;
        interstitialCount = 0;
    }

    protected override void OnWake()
    {
        instance = this;
        QVSDK.InterstitialDisplayEvent += () => SoundManager.ToggleSound(false);
        QVSDK.InterstitialCloseEvent += OnClosed;
        QVSDK.InterstitialFailEvent += OnEnded;
    }

    /// <summary>Mode 0 needs both the time and the occasions; any other mode is content with either.</summary>
    private static bool IsDue() => RemoteParameters.GetParameter("interstitials_mode", 1) == 0
        ? IntervalPassed(defaultSeconds: 40) && FrequencyReached(defaultOccasions: 1)
        : IntervalPassed(defaultSeconds: 3600) || FrequencyReached(defaultOccasions: 2);

    /// <summary>
    /// The default depends on the mode, but a remote interval replaces it in both. With nothing set
    /// remotely, mode 1 applies, and an advert is due after 3600 seconds or at the second occasion.
    /// </summary>
    private static bool IntervalPassed(int defaultSeconds) =>
        SharedController.timeFromLastInterstitial >= RemoteParameters.GetParameter(IntervalKey, defaultSeconds);

    private static bool FrequencyReached(int defaultOccasions) =>
        interstitialCount >= RemoteParameters.GetParameter(FrequencyKey, defaultOccasions);

    private static void OnClosed()
    {
        // Comes before the callback runs; the other way round, it would wipe out an occasion that
        // the callback itself had counted.
        ResetTimeOnInterstitial();
        OnEnded();
    }

    private static void OnEnded()
    {
        if (sfxStateBeforeWatchVideo)
            SoundManager.ToggleSound(true);
        Continue();
    }

    private static void Continue() => Callbacks.RunOnce(ref interstitialAdCallback);
}
