/*
 * Brings the menu up between rides and starts the next one. Show sets the music, advert, tips and
 * repeated refresh going, and Hide stops the refresh and fades the music. The ready field guards
 * the start: Show and the loading of passengers raise it, and OnClickGo lowers it. Work that needs
 * remote parameters goes through RemoteParameters.WhenReady and may run later, so the advert code
 * checks again that the menu is visible. Taking a power-up goes through a rewarded offer, whose
 * callback either grants it or gives the button back.
 */
using Tarnwell.VarazAririv;
using static Code.QVSDKControllers.RewardedController.RewardedVariant;
using AdUnit = Hestral.CrossPromo.AdUnit;
using CrossPromoService = Hestral.CrossPromo.CrossPromoService;

namespace HoldTight.Game.UI;

/// <summary>The screen between rides: the start control, upgrades, power-ups and the publisher's square.</summary>
public sealed class UIMainScreen : UIBaseScreen
{
    private const float MusicFadeSeconds = 1.5f;
    private const float RefreshIntervalSeconds = 1;
    private const int ProgressStops = 3;

    public static UIMainScreen instance = null!;

    public UICrossPromoController crossPromoController = null!;
    public Button upgradeElectricityButton = null!;
    public Button upgradeRidersButton = null!;
    public Button upgradePriceButton = null!;
    public SceneObject upgradeElectricityTip = null!;
    public Button unlimitedEnergyButton = null!;
    public Button stickyModeButton = null!;

    /// <summary>Lives outside the panel, because a bonus ride is started with the panel hidden.</summary>
    public UITapToStart goButton = null!;

    public SceneObject dotTemplate = null!;
    public SceneObject lineTemplate = null!;
    public Color completeColor = Color.White;
    public Color incompleteColor = Color.White;

    /// <summary>The last ride ran out of fuel.</summary>
    public bool failedOutOfFuel;

    private readonly List<Image> progressBar = [];
    private UIRVButton unlimitedEnergyUIRVButton = null!;
    private UIRVButton stickyModeUIRVButton = null!;
    private List<Upgrade> upgrades = [];
    private bool ready;
    private CrossPromoService? houseAdverts;

    /// <summary>The sound manager fades it in and out.</summary>
    public AudioSource? music { get; private set; }

    public static void UpgradePurchased(Upgrade u)
    {
        // Needs a menu that has woken, since the instance is set there. Other upgrades leave the
        // tip as it is.
        if (u.id == Upgrade.ElectricityId)
            instance.upgradeElectricityTip.Active = false;
    }

    public override void Show()
    {
        base.Show();
        // An advert can be asked for only once the SDK is initialised; until then ShowAd is left
        // to the SDK's event.
        if (QVSDK.initializationComplete)
            ShowAd();
        else
            QVSDK.InitializationStartEvent += ShowAd;

        SoundManager.instance.FadeInBGM(MusicFadeSeconds);
        goButton.Owner.Active = true;
        EnableButtons(true);
        SetReady(true);

        // The tip is for a player whose last ride ran dry or who has never bought electricity, and
        // it stays hidden while the upgrade costs more than the player has.
        var needsElectricity = failedOutOfFuel || !StoredSettings.Has(UIUpgrade.ElectricityPurchasedKey);
        upgradeElectricityTip.Active = needsElectricity && Upgrade.electricity.IsAffordable;

        // Show may be called twice with no Hide between, and cancelling first keeps the refreshes
        // from piling up.
        CancelCalls();
        CallRepeatedly(RefreshUpgradeButtons, 0, RefreshIntervalSeconds);
        CheckPowerups();
    }

    public override void Hide()
    {
        base.Hide();
        SoundManager.instance.FadeOutBGM(MusicFadeSeconds);
        CancelCalls();
    }

    public void ShowAd() => RemoteParameters.WhenReady(() =>
    {
        // Done even if the menu has been hidden in the meantime, so that a creative arriving later
        // is still noticed.
        ListenForHouseAdverts();
        if (isVisible)
            crossPromoController.ShowAd();
    });

    public void EnableButtons(bool on) =>
        upgradeElectricityButton.Interactable = upgradeRidersButton.Interactable = upgradePriceButton.Interactable = on;

    public void HideUI(bool hidden) => panel.Active = !hidden;

    public void CheckPowerups() => RemoteParameters.WhenReady(ShowPowerups);

    /// <summary>Power-ups are offered only on a level that has been tried before.</summary>
    public void ShowPowerups()
    {
        // Level 5 gets no offer while the highest level attempted is 4, and gets one when that is
        // 5. The remote parameter can switch the offers off and counts as on when it is not set.
        var offered = LevelManager.highestLevelAttempted >= LevelManager.level
            && RemoteParameters.GetParameter("show_powerups", true);
        OfferPowerup(unlimitedEnergyUIRVButton, offered);
        OfferPowerup(stickyModeUIRVButton, offered);
    }

    public void RefreshUpgradeButtons()
    {
        foreach (var upgrade in upgrades)
            upgrade.uiElement.Refresh();
    }

    public void OnClickGo()
    {
        // While a bonus level loads the menu is still ready, but there is no train.
        if (!ready || LevelManager.instance.IsLoading)
            return;

        goButton.Owner.Active = false;
        EnableButtons(false);
        // Show has already used this for the tip, and the ride that starts now has not failed yet.
        failedOutOfFuel = false;
        // Lowered before the ride is announced, so that a second press is turned away.
        SetReady(false);
        GameEvents.GameBeginPlaying();
    }

    public void OnClickUnlimitedEnergy() =>
        TakePowerup(unlimitedEnergyUIRVButton, RV_UNLIMITED_ENERGY, () => UIFuelMeter.unlimitedFuel = true);

    public void OnClickStickyMode() =>
        TakePowerup(stickyModeUIRVButton, RV_STICKY_MODE, () => GameEvents.StickyPassengersEnabled(true));

    public void OnClickVIP() => GameEvents.LoadVIPLevel();

    /// <summary>Lays out numbered dots joined by lines.</summary>
    public void BuildProgressbar(int stops)
    {
        foreach (var part in progressBar)
            part.Owner.Destroy();

        progressBar.Clear();
        // Three stops give dot, line, dot, line, dot. Dots thus have the even indexes 0, 2 and 4
        // and lines the odd ones, and SetProgress relies on that order.
        for (var stop = 1; stop <= stops; stop++)
        {
            AddProgressPart(dotTemplate).GetInChildren<Label>()!.Text = $"{stop}";
            if (stop < stops)
                AddProgressPart(lineTemplate);
        }

        SetProgress(0);
    }

    public void SetProgress(int progress)
    {
        // Progress 0 colours only the first dot. Progress 1 colours parts 0 to 2, which are two
        // dots and the line between them.
        for (var part = 0; part < progressBar.Count; part++)
            progressBar[part].Color = part <= 2 * progress ? completeColor : incompleteColor;
    }

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
        dotTemplate.Active = lineTemplate.Active = false;
        BuildProgressbar(ProgressStops);
        GameEvents.onRollercoasterLoadedPassengers += () => SetReady(true);
    }

    protected override void OnStart()
    {
        music = SoundManager.CreateLoopingSound(SoundManager.SoundEventType.MUSIC);
        // Gathered once, so the repeated refresh covers just the upgrades found here.
        upgrades = [.. SceneObject.FindAll<Upgrade>()];
        // ShowPowerups uses both of these components, so it must not run before this.
        unlimitedEnergyUIRVButton = unlimitedEnergyButton.Owner.Get<UIRVButton>()!;
        stickyModeUIRVButton = stickyModeButton.Owner.Get<UIRVButton>()!;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Otherwise the service would go on calling a menu that is gone. The field is null if the
        // service was never found.
        houseAdverts?.CreativeBecameShowable -= OnHouseAdvertReady;
    }

    private static void OfferPowerup(UIRVButton powerup, bool offered)
    {
        powerup.Owner.Active = offered;
        if (!offered)
            return;

        // With adverts disabled the power-up is still offered, but without the video icon.
        var needsVideo = !SharedController.adsDisabled;
        powerup.Transform.Find("Vid Icon")!.Owner.Active = needsVideo;
        powerup.SetStateButton(true, needsVideo);
    }

    private static void TakePowerup(UIRVButton powerup, RewardedController.RewardedVariant variant, Action grant)
    {
        // Switched off before the offer opens, so that it cannot be taken twice. Without a reward
        // the button comes back; after a grant it stays off until power-ups are offered again.
        powerup.SetStateButton(false, true);
        RewardedOffer.Take(variant, earned =>
        {
            if (earned)
                grant();
            else
                powerup.SetStateButton(true, true);
        });
    }

    /// <summary>A menu that found no square asks again as soon as a creative may have made one ready.</summary>
    private void ListenForHouseAdverts()
    {
        // Subscribes once at most, because the field stays set after the first success. While the
        // service is missing, each later ShowAd looks for it again.
        if (houseAdverts is not null || Core.GetService<CrossPromoService>() is not { } service)
            return;

        houseAdverts = service;
        service.CreativeBecameShowable += OnHouseAdvertReady;
    }

    /// <summary>Not while the square is switched off, where the attempt would only count as one more failure.</summary>
    private void OnHouseAdvertReady()
    {
        // The event does not tell whether this square can be filled, so availability is asked for,
        // and a square that already has an advert is left alone. The handler is attached only
        // after houseAdverts is set, so it is not null here.
        if (isVisible && !crossPromoController.HasAd && crossPromoController.MayShowAd
            && houseAdverts!.IsAdAvailable(AdUnit.EmbeddedSquare))
        {
            crossPromoController.ShowAd();
        }
    }

    private void SetReady(bool isReady)
    {
        // The field and the animation flag change together, so the prompt to tap does not drift
        // from what OnClickGo accepts.
        ready = isReady;
        SetAnimationFlag("ShowTapToStart", isReady);
    }

    private SceneObject AddProgressPart(SceneObject template)
    {
        var part = template.CloneBeside();
        // Keeps the image, which SetProgress colours and whose owner BuildProgressbar destroys.
        // The whole part goes back to the caller, which writes the number on a dot.
        progressBar.Add(part.GetInChildren<Image>()!);
        return part;
    }
}
