using HoldTight.Scenes.Train;

namespace HoldTight.Scenes.Managers;

/// <summary>The daily rewards, from <c>calendar.json</c>.</summary>
internal static class CalendarBuilder
{
    private const string Path = "calendar.json";

    /// <summary>The calendar shows three days over four; an eighth would be drawn past its edge.</summary>
    private const int MostDays = 7;

    public static DailyRewardManager Build()
    {
        var days = Content.ReadJson<List<Day>>(Path);
        if (days.Count is 0 or > MostDays)
            throw new ContentException(Path, $"it needs from 1 to {MostDays} days.");

        // A day that pays no coins counts as one that gives a cart, and one that pays less than none takes money.
        if (Figures.First(days.Select((day, i) => day.Cart is null ? Figures.AboveZero($"[{i}].coins", day.Coins) : null)) is { } fault)
            throw new ContentException(Path, fault);

        return new SceneObject("Daily Rewards").Add(new DailyRewardManager { rewards = [.. days.Select(ToReward)] });
    }

    private static DailyReward ToReward(Day day, int index) => day.Cart is { } cart
        ? new() { day = index + 1, cartType = cart, itemName = CartsBuilder.NameKey(cart), icon = CartIcons.Picture(cart) }
        : new() { day = index + 1, coins = day.Coins, icon = Sprite.Load(day.Icon) };

    internal sealed record Day(int Coins = 0, string Icon = "coin", RollercoasterCart.CartType? Cart = null);
}
