/*
 * Takes the player from a lost ride back into the level. An accepted press shows an interstitial,
 * whose callback, Retry, starts the reload, and the base class hides the screen once the level is
 * there.
 */
namespace HoldTight.Game.UI;

/// <summary>The screen after losing every rider. It pays nothing.</summary>
public sealed class UILevelFailNoPassengersScreen : UIBaseScreen
{
    public static UILevelFailNoPassengersScreen instance = null!;

    public Button collectButton = null!;

    public override void Show()
    {
        base.Show();
        // The same instance serves later failures, so the button is made ready at each showing.
        collectButton.Interactable = true;
        SetAnimationFlag("ShowCollect", true);
    }

    public void OnClickCollect()
    {
        if (collectButton.TakePress())
            InterstitialController.ShowInterstitial(InterstitialController.InterstitialVariant.I_NO_PASSENGERS, Retry);
    }

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
    }

    private void Retry()
    {
        SetAnimationFlag("ShowCollect", false);
        SoundManager.PlaySound(SoundManager.SoundEventType.MENU_CLICK);
        LoadLevelAndHide();
    }
}
