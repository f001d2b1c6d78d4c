/*
 * Totals a finished ride, shows the breakdown and keeps the step that guards the claim. Show works
 * out the earnings, writes them, sets up the choices and offers, and only then opens the Offering
 * step. From there the claim code moves on through Advance and calls SetMoney again if the sum is
 * multiplied. OnWake must have run before Show, since it finds the video buttons that the offers
 * use.
 */
namespace HoldTight.Game.UI;

/// <summary>The screen after a completed ride: it adds up the money, has it collected, and offers the way on.</summary>
public sealed partial class UILevelCompleteScreen : UIBaseScreen, ILocalisedTextWriter
{
    /// <summary>Each control acts in one step only, so that a ride pays once however the controls are mashed.</summary>
    private enum Step
    {
        Away,
        Offering,
        Claiming,
        Paying,
        Choosing,
    }

    private const int SuccessPulses = 5;
    private const float SecondsBetweenPulses = 0.2f;

    public static UILevelCompleteScreen instance = null!;

    public SceneObject banner = null!;
    public Label levelNumber = null!;
    public Label subTitle = null!;
    public Label moneyFromCoaster = null!;
    public Label moneyFromPassengers = null!;
    public Label moneyFromExcitement = null!;
    public Label totalEarned = null!;
    public Label moneyCounter = null!;

    /// <summary>
    /// Starts as Away, so a click that arrives before the first Show is refused by Advance.
    /// </summary>
    private Step step;

    /// <summary>What this ride will pay, multiplied once a video has been watched.</summary>
    public double money { get; private set; } = 100;

    public override void Show()
    {
        base.Show();
        var earnings = RideEarnings.OfThisRide();
        // Comes before LogEarnings, which reads the money and the next coaster's cost that are set
        // here.
        SetMoney(earnings.Total);
        LogEarnings(earnings);
        ShowBreakdown(earnings);
        PrepareChoices();
        OfferCollects();
        step = Step.Offering;
        StartRoutine(SuccessHaptics());
    }

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
        FindVideoButtons();
    }

    protected override void OnStart() => RemoteParameters.WhenReady(SetRemoteParameters);

    private static IEnumerator<Wait> SuccessHaptics()
    {
        for (var pulse = 0; pulse < SuccessPulses; pulse++)
        {
            Haptics.Pulse(HapticKind.Success);
            yield return Wait.RealSeconds(SecondsBetweenPulses);
        }
    }

    /// <summary>
    /// The first caller wins: of two clicks that both ask to go from Offering to Claiming, the
    /// second finds Claiming and gets false.
    /// </summary>
    private bool Advance(Step from, Step to)
    {
        if (step != from)
            return false;

        step = to;
        return true;
    }

    private void SetMoney(double amount)
    {
        money = amount;
        moneyCounter.Text = Currency.Format(money);
        nextCoasterMoney = LevelManager.nextLevel.cost;
        // The ride's money is not in the balance yet, so it is added here; calling this after the
        // payout would count it twice. A balance of 300 and a ride of 200 just afford a cost of
        // 500.
        canAffordNextCoaster = GameManager.money.amount + money >= nextCoasterMoney;
        canAffordNextPrestige =
            LevelManager.canPrestige && GameManager.money.amount + money >= LevelManager.nextPrestigeCost;
    }

    /// <summary>
    /// SetMoney rewrites only moneyCounter, so these labels keep the plain sums after a multiplied
    /// claim.
    /// </summary>
    private void ShowBreakdown(RideEarnings earnings)
    {
        SetAnimationFlag("ShowStatsBox", true);
        banner.Active = true;
        WriteHeading();
        moneyFromCoaster.Text = Currency.Format(earnings.Coaster);
        moneyFromPassengers.Text = Currency.Format(earnings.Riders);
        moneyFromExcitement.Text = Currency.Format(earnings.Excitement);
        totalEarned.Text = Currency.Format(earnings.Total);
    }

    /// <summary>
    /// Rewrites only the texts that depend on the language, and skips a hidden screen because Show
    /// writes the heading afresh.
    /// </summary>
    public void WriteTexts()
    {
        if (!isVisible)
            return;

        WriteHeading();
        WriteChoices();
    }

    private void WriteHeading()
    {
        levelNumber.Text = Captions.Level(LevelManager.level);
        subTitle.Text = LocalisationManager.LocaliseText(LevelManager.currentLevel.name);
    }

    private void LogEarnings(RideEarnings earnings)
    {
        LogStage(1, UIFuelMeter.secondsAboveStage1, GameBalance.GetExcitementMoneyStage1());
        LogStage(2, UIFuelMeter.secondsAboveStage2, GameBalance.GetExcitementMoneyStage2());
        LogStage(3, UIFuelMeter.secondsAboveStage3, GameBalance.GetExcitementMoneyStage3());
        EngineLog.Info($"Passenger Survival Dt = {earnings.Survival}");
        EngineLog.Info($"Total Money: {GameManager.money.amount + money} | Next Coaster: {nextCoasterMoney}");

        // Logs the product of time and rate: 4 seconds at a rate of 5 reads as $20.
        static void LogStage(int stage, float seconds, double rate) =>
            EngineLog.Info($"Level Complete: Stage {stage} seconds = {seconds} (${rate * seconds})");
    }
}
