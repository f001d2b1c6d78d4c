/*
 * Offers the ride's money for collection and pays it out. OfferCollects chooses the buttons, a
 * click on one of them goes through BeginClaim, and FinishCollect credits the amount; a video
 * watched to the end passes through AdWatched first, which raises it. The shared step field moves
 * from Offering to Claiming to Paying by way of Advance, so a second click or a repeated callback
 * falls out. FindVideoButtons has to run before an offer is made, because SetVideoButtons uses the
 * components it looks up.
 */
namespace HoldTight.Game.UI;

// Collecting: plain, tripled by a video, or multiplied by a minigame and a video.
public sealed partial class UILevelCompleteScreen
{
    /// <summary>
    /// SetRemoteParameters casts a remote number to this type, so the order of the members matters:
    /// 0 is GAUGE and 1 is TRACK.
    /// </summary>
    public enum MinigameType
    {
        GAUGE,
        TRACK,
    }

    /// <summary>
    /// BeginClaim cancels the delayed plain offer by this name, so both calls must use the same
    /// string.
    /// </summary>
    private const string PlainCollectCall = "ShowCollect";
    private const float PlainCollectDelaySeconds = 3;
    private const float TripleMultiplier = 3;
    private const float AdmireSeconds = 1.5f;
    private const float CountDownSeconds = 1.5f;
    private const int ShowerCoins = 30;
    private const float CoinSeconds = 3;

    public Button collectButton = null!;
    public Button collectx3Button = null!;
    public Button collectx3ButtonNoAd = null!;
    public UICollectGauge collectGaugeMinigame = null!;
    public Button collectGaugeMultiplierButton = null!;
    public SceneObject collectTrackMinigame = null!;
    public UICollectCart collectCart = null!;
    public Button collectTrackMultiplierButton = null!;
    public SceneObject coinTemplate = null!;
    public UIGooglePlayAd uIGooglePlayAd = null!;
    public UIGooglePlayAd uIGooglePlayAd_GaugeMiniGame = null!;
    public UIGooglePlayAd uIGooglePlayAd_TrackMiniGame = null!;

    /// <summary>Below this level there is only the plain collect.</summary>
    public int minCollectMultiplierLevel = 1;

    public MinigameType minigameType;
    public bool useCollectMinigame;

    /// <summary>The minigame takes turns with the triple offer.</summary>
    public bool cycleCollectMinigame;

    /// <summary>Up to this level the video buttons are enabled without asking whether there is a video.</summary>
    public int forceInteractableAdLevelThreshold;

    private UIRVButton collectx3UIRVButton = null!;
    private UIRVButton collectGaugeMultiplierUIRVButton = null!;
    private UIRVButton collectTrackMultiplierUIRVButton = null!;

    /// <summary>
    /// Starts at 0, which is even, so the first turn taken while cycling goes to the minigame.
    /// </summary>
    private static int cycleCollectMinigameCount
    {
        get => StoredSettings.GetInt("cycle_collect_minigame_count", 0);
        set => StoredSettings.SetInt("cycle_collect_minigame_count", value);
    }

    public void OnClickCollect()
    {
        // The claim is taken before the interstitial starts, so further presses do nothing while
        // it is up. The money follows in its callback.
        if (!BeginClaim())
            return;

        EngineLog.Info("Play Interstitial");
        InterstitialController.ShowInterstitial(InterstitialController.InterstitialVariant.I_COLLECT, FinishCollect);
    }

    public void OnClickCollectx3() =>
        OnClickCollectMultiplier(TripleMultiplier, RewardedController.RewardedVariant.RV_COLLECTX3);

    /// <summary>A video that is not watched to the end still pays the plain money.</summary>
    public void OnClickCollectMultiplier(float multiplier, RewardedController.RewardedVariant rewardVariant)
    {
        if (!BeginClaim())
            return;

        RewardedOffer.Take(rewardVariant, earned =>
        {
            if (earned)
                AdWatched(multiplier);
            else
                FinishCollect();
        });
    }

    private void SetRemoteParameters()
    {
        // OfferMinigame treats a number other than 0 as the track. The parameters below pass their
        // field's present value as the default, whereas this one falls back to 0.
        minigameType = (MinigameType)RemoteParameters.GetParameter("collect_minigame_type", 0);
        useCollectMinigame = RemoteParameters.GetParameter("collect_minigame", useCollectMinigame);
        cycleCollectMinigame = RemoteParameters.GetParameter("cycle_collect_minigame", cycleCollectMinigame);
        minCollectMultiplierLevel =
            RemoteParameters.GetParameter("minimum_collect_multiplier_level", minCollectMultiplierLevel);
        forceInteractableAdLevelThreshold =
            RemoteParameters.GetParameter("force_interactable_ad_level", forceInteractableAdLevelThreshold);
    }

    private void FindVideoButtons()
    {
        collectx3UIRVButton = collectx3Button.Owner.Get<UIRVButton>()!;
        collectGaugeMultiplierUIRVButton = collectGaugeMultiplierButton.Owner.Get<UIRVButton>()!;
        collectTrackMultiplierUIRVButton = collectTrackMultiplierButton.Owner.Get<UIRVButton>()!;
    }

    private void OfferCollects()
    {
        uIGooglePlayAd.Refresh();
        uIGooglePlayAd_GaugeMiniGame.Refresh();
        uIGooglePlayAd_TrackMiniGame.Refresh();
        // A previous showing may have left an offer active, and the code below only switches on
        // the one it picks.
        HideMultipliedOffers();

        // With a minimum of 3, levels 1 and 2 get only the plain button and level 3 is the first
        // with a multiplied offer.
        var plainOnly = LevelManager.level < minCollectMultiplierLevel;
        collectButton.Owner.Active = plainOnly;
        if (plainOnly)
        {
            SetAnimationFlag("ShowCollectSolo", true);
            return;
        }

        if (TakeMinigameTurn())
            OfferMinigame();
        else
            OfferTriple();

        var adsEnabled = !SharedController.adsDisabled;
        // With a threshold of 5, level 5 passes false and level 6 passes true. With ads disabled
        // it is false at every level.
        var checkRV = adsEnabled && LevelManager.level > forceInteractableAdLevelThreshold;
        SetVideoButtons(interactable: true, checkRV);
        // By the time this fires, Show has set the step to Offering, which OfferPlainCollect
        // requires. With ads disabled the plain button is not scheduled, and the multiplied offer
        // is the one to take.
        if (adsEnabled)
            CInvoker.InvokeDelayed(OfferPlainCollect, PlainCollectDelaySeconds, PlainCollectCall);
    }

    /// <summary>
    /// The count moves on only when the minigame is in use and cycling, because the conditions stop
    /// early. Stored counts of 0, 1 and 2 give minigame, triple, minigame.
    /// </summary>
    private bool TakeMinigameTurn() =>
        useCollectMinigame && (!cycleCollectMinigame || NextMinigameTurn() % 2 == 0);

    /// <summary>The largest whole number is odd, so the count goes on from 0 past it and the turns still alternate.</summary>
    private static int NextMinigameTurn()
    {
        var turn = cycleCollectMinigameCount;
        cycleCollectMinigameCount = turn < int.MaxValue ? turn + 1 : 0;
        return turn;
    }

    private void OfferMinigame()
    {
        var isGauge = minigameType == MinigameType.GAUGE;
        var claimButton = isGauge ? collectGaugeMultiplierButton : collectTrackMultiplierButton;
        claimButton.Owner.Active = true;
        if (isGauge)
        {
            collectGaugeMinigame.Owner.Active = true;
            collectGaugeMinigame.StartGame();
        }
        else
        {
            collectTrackMinigame.Active = true;
            collectCart.StartTrack();
        }

        // The caption's prefix is the video icon.
        if (SharedController.adsDisabled && claimButton.Owner.GetInChildren<UILocalisedText>() is { } caption)
        {
            caption.prefix = "";
            caption.Refresh();
        }
    }

    /// <summary>
    /// The two triple buttons exclude each other. The one without an ad is made interactable here
    /// because BeginClaim switched it off and SetVideoButtons does not cover it.
    /// </summary>
    private void OfferTriple()
    {
        collectx3Button.Owner.Active = !SharedController.adsDisabled;
        collectx3ButtonNoAd.Owner.Active = SharedController.adsDisabled;
        collectx3ButtonNoAd.Interactable = true;
    }

    private void OfferPlainCollect()
    {
        // Once a claim has begun the plain button must stay hidden, so this check backs up the
        // CancelInvoke in BeginClaim.
        if (step != Step.Offering)
            return;

        collectButton.Owner.Active = true;
        SetAnimationFlag("ShowCollect", true);
    }

    /// <summary>
    /// Leaves collectButton alone. It runs before a new offer and again at payment, so a minigame
    /// stays on screen while its claim is being settled.
    /// </summary>
    private void HideMultipliedOffers()
    {
        collectx3Button.Owner.Active = false;
        collectx3ButtonNoAd.Owner.Active = false;
        collectGaugeMultiplierButton.Owner.Active = false;
        collectTrackMultiplierButton.Owner.Active = false;
        collectGaugeMinigame.Owner.Active = false;
        collectTrackMinigame.Active = false;
    }

    private void SetVideoButtons(bool interactable, bool checkRV)
    {
        collectx3UIRVButton.SetStateButton(interactable, checkRV);
        collectGaugeMultiplierUIRVButton.SetStateButton(interactable, checkRV);
        collectTrackMultiplierUIRVButton.SetStateButton(interactable, checkRV);
    }

    /// <summary>Withdraws every offer; false when one has been taken already.</summary>
    private bool BeginClaim()
    {
        if (!Advance(Step.Offering, Step.Claiming))
            return false;

        SetVideoButtons(interactable: false, checkRV: true);
        collectx3ButtonNoAd.Interactable = false;
        // Only the plain button disappears at once; the multiplied ones are disabled here and
        // hidden later by FinishCollect.
        collectButton.Owner.Active = false;
        CInvoker.CancelInvoke(PlainCollectCall);
        return true;
    }

    /// <summary>
    /// A ride worth 200 with a multiplier of 3 becomes 600. SetMoney shows the new sum and rechecks
    /// what it can buy, and the pause leaves it readable before the countdown. The step stays at
    /// Claiming meanwhile, so FinishCollect can still advance.
    /// </summary>
    private void AdWatched(float multiplier)
    {
        SetMoney(money * multiplier);
        CInvoker.InvokeDelayed(FinishCollect, AdmireSeconds);
    }

    private void FinishCollect()
    {
        // Both the plain and the multiplied claim end here, and only the first call after a claim
        // gets past this line, so the ride is credited once.
        if (!Advance(Step.Claiming, Step.Paying))
            return;

        HideMultipliedOffers();
        GameManager.money.Add(money);
        SetAnimationFlag("ShowCollect", false);
        SetAnimationFlag("ShowCollectSolo", false);
        // Only the display counts down; the full sum is in the balance already. The label is
        // emptied at the end so that no zero is left standing.
        moneyCounter.Owner.Add<AnimCurrency>().Animate(money, 0, CountDownSeconds, 0, () => moneyCounter.Text = "");
        SoundManager.PlaySound(SoundManager.SoundEventType.COLLECT);
        SoundManager.PlaySound(SoundManager.SoundEventType.COINS);
        StartRoutine(SpawnCoins(ShowerCoins, OfferChoices));
    }

    /// <summary>
    /// The callback goes to Pour as it is, without the extra wait for falling coins that the
    /// level-fail screen adds.
    /// </summary>
    private IEnumerator<Wait> SpawnCoins(int n, Action callback) => CoinShower.Pour(n, SpawnCoin, callback);

    private void SpawnCoin() => CoinShower.Launch(coinTemplate, CoinSeconds);
}
