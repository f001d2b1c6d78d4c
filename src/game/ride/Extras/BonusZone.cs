namespace HoldTight.Game.Ride;

/// <summary>A stretch of a bonus level's landing field, which pays for each rider who enters it last.</summary>
public sealed class BonusZone : Component
{
    private const double FareSharePerRank = 0.25;

    /// <summary>The zone's rank.</summary>
    public double zoneID;

    public double value;
    public Label amountText = null!;

    protected override void OnStart()
    {
        value = zoneID * (GameBalance.GetMoneyPerPassenger() * FareSharePerRank);
        amountText.Text = Currency.Format(value);
    }
}
