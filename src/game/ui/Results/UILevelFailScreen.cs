namespace HoldTight.Game.UI;

/// <summary>The screen after running out of fuel. It pays for the share of the ride that was covered.</summary>
public sealed class UILevelFailScreen : UIBaseScreen, ILocalisedTextWriter
{
    private const float CountDownSeconds = 1.5f;
    private const int ShowerCoins = 15;
    private const float CoinSeconds = 2;

    /// <summary>The share is rounded up, and a ride that failed must not read as complete.</summary>
    private const int MostShownPercent = 99;

    public static UILevelFailScreen instance = null!;

    public Label title = null!;
    public Label moneyDisplay = null!;
    public Button collectButton = null!;
    public SceneObject coinTemplate = null!;

    private double money;

    /// <summary>The share of the ride that was covered, as rounded up.</summary>
    private int percent;

    public override void Show()
    {
        base.Show();
        UIMainScreen.instance.failedOutOfFuel = true;

        var coaster = Rollercoaster.instance;
        percent = (int)MathF.Ceiling(Train.Progress(coaster.track) * 100);
        var fares = GameBalance.GetMoneyPerPassenger() * coaster.CountSurvivingPassengers();
        var fullRide = GameBalance.GetBaseMoney() + fares;
        // Paid on the share as rounded up, in the player's favour like every sum; only the words stop short of complete.
        money = Math.Ceiling(fullRide * (percent / 100f));

        WriteTexts();
        moneyDisplay.Text = Currency.Format(money);
        collectButton.Interactable = true;
        SetAnimationFlag("ShowCollect", true);
    }

    public void WriteTexts()
    {
        if (!isVisible)
            return;

        var completed = LocalisationManager.LocaliseText("general.completed").ToUpper(LocalisationManager.Casing);
        title.Text = $"{Math.Min(percent, MostShownPercent)}% {completed}";
    }

    public void OnClickCollect()
    {
        if (!collectButton.TakePress())
            return;

        EngineLog.Info("Play Interstitial");
        InterstitialController.ShowInterstitial(InterstitialController.InterstitialVariant.I_LEVEL_FAIL, CollectCoins);
    }

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
        coinTemplate.Active = false;
    }

    private void CollectCoins()
    {
        GameManager.money.Add(money);
        SetAnimationFlag("ShowCollect", false);
        moneyDisplay.Owner.Add<AnimCurrency>().Animate(money, 0, CountDownSeconds, 0, null);
        SoundManager.PlaySound(SoundManager.SoundEventType.MENU_CLICK);
        SoundManager.PlaySound(SoundManager.SoundEventType.COINS);
        StartRoutine(SpawnCoins(ShowerCoins, Retry));
    }

    /// <summary>The callback waits for the last coin to be gone.</summary>
    private IEnumerator<Wait> SpawnCoins(int n, Action callback) =>
        CoinShower.Pour(n, SpawnCoin, () => CInvoker.InvokeDelayed(callback.Invoke, CoinSeconds));

    private void SpawnCoin() => CoinShower.Launch(coinTemplate, CoinSeconds);

    private void Retry()
    {
        GameEvents.isLevelFailRetry = true;
        LoadLevelAndHide();
    }
}
