/*
 * Keeps a running total for the bonus ride: Show sets it to zero, AddMoney raises it, and
 * ShowCollect opens the button. Collecting pays the total into the wallet, moves vipLevel on and
 * loads the level.
 */
namespace HoldTight.Game.UI;

/// <summary>Adds up what the riders won by where they landed, and has it collected.</summary>
public sealed class UIBonusLevelScreen : UIBaseScreen
{
    public static UIBonusLevelScreen instance = null!;

    public Label moneyDisplay = null!;
    public Button collectButton = null!;

    private double money;

    public override void Show()
    {
        base.Show();
        collectButton.Interactable = false;
        SetAnimationFlag("ShowCollect", false);
        money = 0;
        moneyDisplay.Text = "$0";
    }

    public void AddMoney(double amt)
    {
        money += amt;
        moneyDisplay.Text = Currency.Format(money);
    }

    public void ShowCollect()
    {
        collectButton.Interactable = true;
        SetAnimationFlag("ShowCollect", true);
    }

    public void OnClickCollect()
    {
        // The total is not cleared until the next Show, so a second pass below would pay it again
        // and skip a VIP level.
        if (!collectButton.TakePress())
            return;

        GameManager.money.Add(money);
        Hide(RollercoasterPassenger.CleanEjectedPassengers);
        LevelManager.vipLevel++;
        GameEvents.LoadLevel();
    }

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
    }
}
