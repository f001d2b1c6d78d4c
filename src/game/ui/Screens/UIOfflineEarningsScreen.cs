namespace HoldTight.Game.UI;

/// <summary>A welcome-back panel whose whole content is authored.</summary>
public sealed class UIOfflineEarningsScreen : UIBaseScreen
{
    public static UIOfflineEarningsScreen instance = null!;

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
    }
}
