namespace HoldTight.Game.Flow;

/// <summary>One day of the reward calendar.</summary>
public sealed class DailyReward
{
    public Sprite? icon;

    /// <summary>From 1.</summary>
    public int day;

    /// <summary>Zero or less when the reward is a cart.</summary>
    public int coins;

    public string itemName = "";
    public RollercoasterCart.CartType cartType;

    /// <summary>Run when the day is collected.</summary>
    public Action? callback;

    public bool isCurrentDay;
    public bool isPastDay;
    public bool isFutureDay;

    /// <summary>Today's reward has been collected; the same for every day.</summary>
    public bool isCollected;
}
