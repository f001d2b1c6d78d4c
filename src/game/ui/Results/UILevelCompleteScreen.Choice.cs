/*
 * Offers the ways on after a ride and carries out the one chosen. PrepareChoices writes the offers
 * while they are hidden, then OfferChoices sets the step to Choosing and reveals them. The click
 * handlers act only in that step, and each choice ends in Leave, which moves the step to Away, so
 * one showing takes one choice. The price and the two canAfford fields must be up to date before
 * the offers are written and shown.
 */
namespace HoldTight.Game.UI;

// The way on: the next coaster, the prestige step, or the same ride again.
public sealed partial class UILevelCompleteScreen
{
    private static readonly Color AffordableBackground = new(179 / 255f, 107 / 255f, 181 / 255f);
    private static readonly Color UnaffordableBackground = new(80 / 255f, 108 / 255f, 148 / 255f);
    private static readonly Color UnaffordablePrice = new(0.5f, 0.5f, 0.5f);

    public Label upNext = null!;
    public Image nextCoasterBackground = null!;
    public Image coasterIcon = null!;

    /// <summary>Covers a coaster that is out of reach.</summary>
    public SceneObject nextCoasterClip = null!;

    public SceneObject nextCoasterLargePriceObject = null!;
    public Label nextCoasterLargePriceText = null!;
    public Button buyNextCoasterButton = null!;

    /// <summary>Looks disabled, but takes a tap and answers it with <see cref="notEnoughMoneyText"/>.</summary>
    public Button buyNextCoasterButtonFakeInactive = null!;

    public Label buyNextCoasterButtonText = null!;
    public Label buyNextCoasterMoneyText = null!;
    public Label buyNextCoasterTitleText = null!;
    public SceneObject notEnoughMoneyText = null!;
    public Button rideAgainButton = null!;
    public Button prestigeButton = null!;
    public Label prestigeTitle = null!;
    public Label prestigeSubTitle = null!;
    public Label prestigeCost = null!;

    /// <summary>What the prestige step brings and costs; in its place at the last cycle, <see cref="lastPrestigeNote"/>.</summary>
    public SceneObject prestigeTerms = null!;

    public SceneObject lastPrestigeNote = null!;

    /// <summary>
    /// The same value is written on the button, checked against the wallet and charged, so the
    /// player pays the price that was shown.
    /// </summary>
    private double nextCoasterMoney = 100;
    private bool canAffordNextCoaster;
    private bool canAffordNextPrestige;

    public void OnClickBuyNextCoaster()
    {
        if (step != Step.Choosing)
            return;

        // Asks the wallet again instead of relying on canAffordNextCoaster. A refusal leaves the
        // step at Choosing, so riding again still works after it.
        if (!GameManager.money.CanAfford(nextCoasterMoney))
        {
            buyNextCoasterButtonFakeInactive.Interactable = false;
            notEnoughMoneyText.Active = true;
            return;
        }

        buyNextCoasterButton.Interactable = false;
        SoundManager.PlaySound(SoundManager.SoundEventType.BUY_NEW_RIDE);
        GameManager.money.Add(-nextCoasterMoney);
        // The level and the new-level flag change before Leave, which starts the load.
        LevelManager.level++;
        GameEvents.isNewLevel = true;
        RollercoasterPassenger.CleanEjectedPassengers();
        Leave();
    }

    public void OnClickPrestige()
    {
        // Past the last cycle, or short of its price, there is no step to take, and the wallet and level stay.
        if (step != Step.Choosing || !canAffordNextPrestige)
            return;

        prestigeButton.Interactable = false;
        SoundManager.PlaySound(SoundManager.SoundEventType.COLLECT);
        LevelManager.prestige++;
        LevelManager.level = 1;
        // Empties the wallet instead of charging nextPrestigeCost: with a cost of 1,000 and 1,500
        // in hand, nothing is left over. The three upgrades start again as well.
        GameManager.money.Add(-GameManager.money.amount);
        Upgrade.electricity.ResetUpgrade();
        Upgrade.riders.ResetUpgrade();
        Upgrade.price.ResetUpgrade();
        GameEvents.Prestige();
        Leave();
    }

    public void OnClickRideAgain()
    {
        if (step != Step.Choosing)
            return;

        SoundManager.PlaySound(SoundManager.SoundEventType.MENU_CLICK);
        Leave();
    }

    private void WriteChoices()
    {
        var nextName = LocalisationManager.LocaliseText(LevelManager.nextLevel.name);
        buyNextCoasterTitleText.Text = $"{LocalisationManager.LocaliseText("general.nextcoaster")} - {nextName}";
        // Past the last coaster this reads as the prestige heading, while the title above still
        // names whatever nextLevel holds.
        upNext.Text = LevelManager.nextLevelExists ? nextName : LocalisationManager.LocaliseText("prestige.heading");
        prestigeSubTitle.Text =
            $"x{LevelManager.nextPrestigeMultiplier} {LocalisationManager.LocaliseText("general.prestigemoney")}";
    }

    /// <summary>Writes the offers while they are still out of sight.</summary>
    private void PrepareChoices()
    {
        HideChoiceBoxes();
        nextCoasterLargePriceObject.Active = false;
        SetChoices(buy: false, cannotBuy: false, prestige: false, rideAgain: false);

        var next = LevelManager.nextLevel;
        // A level without a preview leaves the icon's present sprite in place.
        if (LevelManager.nextLevelExists && next.levelPreview != null)
            coasterIcon.Sprite = next.levelPreview;

        WriteChoices();
        buyNextCoasterMoneyText.Text = nextCoasterLargePriceText.Text = Currency.Format(nextCoasterMoney);
        prestigeCost.Text = Currency.Format(LevelManager.nextPrestigeCost);
        prestigeTerms.Active = LevelManager.canPrestige;
        lastPrestigeNote.Active = !LevelManager.canPrestige;
    }

    private void OfferChoices()
    {
        // From here on the three click handlers respond; before this they return at once.
        step = Step.Choosing;
        var hasNext = LevelManager.nextLevelExists;
        banner.Active = false;
        notEnoughMoneyText.Active = false;
        SetAnimationFlag("ShowStatsBox", false);
        SetAnimationFlag(hasNext ? "ShowNextCoaster" : "ShowPrestige", true);
        nextCoasterBackground.Color = canAffordNextCoaster ? AffordableBackground : UnaffordableBackground;
        prestigeCost.Color = canAffordNextPrestige ? Color.White : UnaffordablePrice;
        nextCoasterLargePriceObject.Active = hasNext && canAffordNextCoaster;
        nextCoasterClip.Active = hasNext && !canAffordNextCoaster;

        // After the last coaster the next one is the first again, and affording that leads nowhere.
        var hasNoWayOn = !hasNext && !canAffordNextPrestige;
        // An affordable next coaster gives the buy button alone. One that is too dear gives the
        // look-alike button and the ride again. After the last coaster, prestige shows while a
        // cycle remains, and the ride again joins it if either the prestige or nextCoasterMoney is
        // out of reach, so there is a way off the screen.
        SetChoices(
            buy: hasNext && canAffordNextCoaster,
            cannotBuy: hasNext && !canAffordNextCoaster,
            prestige: !hasNext && LevelManager.canPrestige,
            rideAgain: !canAffordNextCoaster || hasNoWayOn);
        // A prestige step that is too dear stays visible but cannot be pressed. This follows
        // SetChoices so that the price has the last word.
        prestigeButton.Interactable = canAffordNextPrestige;
    }

    private void SetChoices(bool buy, bool cannotBuy, bool prestige, bool rideAgain)
    {
        buyNextCoasterButton.Offer(buy);
        buyNextCoasterButtonFakeInactive.Offer(cannotBuy);
        prestigeButton.Offer(prestige);
        rideAgainButton.Offer(rideAgain);
    }

    private void HideChoiceBoxes()
    {
        SetAnimationFlag("ShowPrestige", false);
        SetAnimationFlag("ShowNextCoaster", false);
    }

    private void Leave()
    {
        // Set before anything is hidden, so that a further tap on any of the three buttons is
        // ignored while the screen goes away.
        step = Step.Away;
        HideChoiceBoxes();
        LoadLevelAndHide();
    }
}
