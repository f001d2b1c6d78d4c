using HoldTight.Scenes.Train;

namespace HoldTight.Scenes.Managers;

/// <summary>The daily rewards, from <c>calendar.json</c>.</summary>
internal static class CalendarBuilder
{
    public static DailyRewardManager Build()
    {
        var days = Content.ReadJson<List<Day>>("calendar.json");
        return new SceneObject("Daily Rewards").Add(new DailyRewardManager { rewards = [.. days.Select(ToReward)] });
    }

    private static DailyReward ToReward(Day day, int index) => day.Cart is { } cart
        ? new() { day = index + 1, cartType = cart, itemName = CartsBuilder.NameKey(cart), icon = CartIcons.Picture(cart) }
        : new() { day = index + 1, coins = day.Coins, icon = Sprite.Load(day.Icon) };

    internal sealed record Day(int Coins = 0, string Icon = "coin", RollercoasterCart.CartType? Cart = null);
}
