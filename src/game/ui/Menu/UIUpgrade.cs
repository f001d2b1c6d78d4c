/*
 * Runs the button of one Upgrade: its texts, its colours, and the choice between money and a
 * video. Init must come first, as it binds the upgrade and the animator and hooks Refresh to
 * changes of money. Refresh picks CancelOfferRV or OfferRV, and the active state of rvObject is
 * then the only record of that choice, read by Buy and UpdateColours. Both ways of paying raise
 * the level first and meet in CompletePurchase.
 */
namespace HoldTight.Game.UI;

/// <summary>The button of one upgrade. It sells the next level for money or, when that is short, for a video.</summary>
public class UIUpgrade : Component, ILocalisedTextWriter
{
    internal const string ElectricityPurchasedKey = "ElectricityUpgradePurchased";

    /// <summary>
    /// Compared with the stored level, which the label shows one higher, so the first video can be
    /// offered when the label is written for level 3.
    /// </summary>
    private const int FirstLevelWithVideoOffer = 2;
    private const RewardedController.RewardedVariant Placement = RewardedController.RewardedVariant.RV_MENU_UPGRADE_;

    private static readonly Color FadedIcon = new(1, 1, 1, 0.4f);

    public Button buyButton = null!;
    public Label upgradeName = null!;
    public Label level = null!;
    public Label price = null!;
    public SceneObject priceObject = null!;
    public SceneObject rvObject = null!;
    public Image currencyIcon = null!;
    public UIGooglePlayAd uIGooglePlayAd = null!;
    public UIParticles particle = null!;
    public Color disabledTextColour;

    private Upgrade upgrade = null!;
    private Animator anim = null!;
    private List<UIRecolorable> recolorables = [];

    /// <summary>Zero when the last level came from a video.</summary>
    public double lastUpgradePrice { get; private set; }

    private bool IsBound => upgrade != null;

    private bool IsAtTop => upgrade.level >= upgrade.maxLevel;

    public void Init(Upgrade upgrade)
    {
        this.upgrade = upgrade;
        anim = Owner.Get<Animator>()!;
        // Refresh does not touch the offer at the top level, so it has to start switched off here.
        rvObject.Active = false;
        recolorables = [.. Owner.GetAllInChildren<UIRecolorable>(includeInactive: true)];
        foreach (var part in recolorables)
            part.SetBaseColor(upgrade.color);

        buyButton.ClearListeners();
        buyButton.Clicked += Buy;
        Refresh();

        GameManager.money.onChanged += Refresh;
        GameEvents.onLevelComplete += ConsiderBubbleProgress;
        GameEvents.onLevelFail += _ => ConsiderBubbleProgress();
    }

    /// <summary>
    /// Only the words change with the texts. Asking again whether a video is ready would count one more missing video
    /// for every button.
    /// </summary>
    void ILocalisedTextWriter.WriteTexts()
    {
        if (IsBound)
            WriteLabels();
    }

    public virtual void Refresh()
    {
        if (!IsBound)
            return;

        WriteLabels();

        // The top level has no price, and a coin beside its word would read as one.
        currencyIcon.Owner.Active = !IsAtTop;
        if (!IsAtTop)
        {
            // With too little money, stored level 1 shows just its price, while level 2 asks for a
            // video. Enough money cancels the offer at any level below the top.
            if (upgrade.level < FirstLevelWithVideoOffer || upgrade.IsAffordable)
                CancelOfferRV();
            else
                OfferRV();
        }

        UpdateColours();
    }

    public bool IsRVOffered() => rvObject.Active;

    /// <summary>
    /// If no video is ready, the price stays in view, and the button goes grey when the money is
    /// short.
    /// </summary>
    public void OfferRV() => SetVideoOffer(RewardedController.IsRewardedAvailable(Placement, upgrade.id));

    public void CancelOfferRV() => SetVideoOffer(false);

    public void UpdateColours()
    {
        // An offered video keeps the button pressable although the money is short.
        if (IsRVOffered() || upgrade.IsAffordable)
            ColorAvailable();
        else
            ColorUnavailable();
    }

    public void ColorAvailable() => Recolour(available: true);

    public void ColorUnavailable()
    {
        // Stops the call for attention at once. ColorAvailable does not start it again; that is
        // left to ConsiderBubble.
        anim.SetBool("Available", false);
        Recolour(available: false);
    }

    public void CompletePurchase()
    {
        // Has to be cleared here, because the Refresh at the end skips the offer once the top
        // level is reached, and a video would stay on show there.
        CancelOfferRV();
        upgrade.rewardedVideoHeat = 0;
        anim.SetTrigger("Buy");
        anim.SetBool("Available", false);
        particle.Play();
        Haptics.Pulse(HapticKind.LightImpact);
        SoundManager.PlaySound(SoundManager.SoundEventType.BUY_NEW_RIDE);
        if (upgrade.id == Upgrade.ElectricityId)
            StoredFlag.Set(ElectricityPurchasedKey, true);

        UIMainScreen.UpgradePurchased(upgrade);
        Refresh();
    }

    /// <summary>Makes the button call for attention while its next level can be bought.</summary>
    public void ConsiderBubble()
    {
        // Looks at money alone, so a button that offers a video does not call for attention.
        if (IsBound)
            anim.SetBool("Available", upgrade.IsAffordable && upgrade.level < upgrade.maxLevel);
    }

    public void ConsiderBubbleProgress() => ConsiderBubble();

    protected override void OnEnable() => ConsiderBubble();

    protected override void OnStart() => ConsiderBubble();

    private void WriteLabels()
    {
        upgradeName.Text = $"{LocalisationManager.LocaliseText(upgrade.displayName)} {upgrade.GetAffectString()}";
        level.Text = Captions.UpgradeLevel(upgrade.level + 1L);
        price.Text = IsAtTop ? LocalisationManager.LocaliseText("upgrade.max") : Currency.Format(upgrade.GetCost());
    }

    private void Buy()
    {
        if (IsRVOffered())
            RewardedOffer.ShowVideo(Placement, upgrade.id, GainFreeLevel);
        else
            BuyWithMoney();
    }

    private void GainFreeLevel(bool watched)
    {
        // An unwatched video stops before AddProgress is called, and a refused step leaves
        // lastUpgradePrice as it was.
        if (!watched || !upgrade.AddProgress(1))
            return;

        lastUpgradePrice = 0;
        CompletePurchase();
    }

    private void BuyWithMoney()
    {
        // The cost is read before AddProgress raises the level, so the charge and lastUpgradePrice
        // belong to the level being bought. Money is taken only after the step is accepted, so a
        // refused one costs nothing.
        var cost = upgrade.GetCost();
        if (!GameManager.money.CanAfford(cost) || !upgrade.AddProgress(1))
            return;

        GameManager.money.Add(-cost);
        lastUpgradePrice = cost;
        CompletePurchase();
    }

    private void SetVideoOffer(bool offered)
    {
        rvObject.Active = offered;
        priceObject.Active = !offered;
        if (offered)
            uIGooglePlayAd.Refresh();

        // Comes after the switch, since Recolour skips inactive parts and the half that has just
        // appeared would otherwise keep its old colours.
        UpdateColours();
    }

    private void Recolour(bool available)
    {
        foreach (var part in recolorables)
        {
            if (part.Owner.ActiveInHierarchy)
                part.SetColor(alternate: !available);
        }

        buyButton.Interactable = available;
        price.Color = level.Color = upgradeName.Color = available ? Color.White : disabledTextColour;
        currencyIcon.Color = available ? Color.White : FadedIcon;
    }
}
