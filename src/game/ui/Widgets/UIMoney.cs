namespace HoldTight.Game.UI;

/// <summary>The wallet counter. It eases up to a gain and drops at once to a loss.</summary>
public sealed class UIMoney : Component
{
    private const double CatchUpRate = 5;

    /// <summary>Easing alone would never arrive, and $1k would stay a hair short, reading $1,000.</summary>
    private const double CloseEnough = 0.01;

    private List<Label> text = [];
    private double displayMoney;
    private double lastDisplayMoney = -1;

    protected override void OnStart()
    {
        text = [.. Owner.GetAllInChildren<Label>()];
        displayMoney = GameManager.money.amount;
        Refresh();
    }

    protected override void OnFrame()
    {
        var wallet = GameManager.money.amount;
        var gap = wallet - displayMoney;
        displayMoney = gap < CloseEnough ? wallet : Math.Min(displayMoney + gap * Clock.Delta * CatchUpRate, wallet);
        if (displayMoney != lastDisplayMoney)
            Refresh();
    }

    private void Refresh()
    {
        foreach (var label in text)
            label.Text = Currency.Format(displayMoney);

        lastDisplayMoney = displayMoney;
    }
}
