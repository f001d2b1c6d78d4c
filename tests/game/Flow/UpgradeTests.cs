/*
 * Checks what upgrades cost, what they give and what buying them does in the running game. The
 * first tests build an Upgrade by hand and ask for its numbers, up to the largest levels and
 * cycles. The last two start the real game at its main menu and use the shared upgrades, such as
 * Upgrade.riders, whose level, price and label must agree with what the player sees and pays.
 */
namespace HoldTight.Game.Tests;

public class UpgradeTests
{
    /// <summary>
    /// A cost is 100, plus a power rounded up, plus 100 for each step of level + 1. Level 3 gives
    /// 100 + 8 + 400 = 508.
    /// </summary>
    [Theory]
    [InlineData(0, 201)]
    [InlineData(1, 303)]
    [InlineData(3, 508)]
    public void The_cost_grows_by_a_power_law(int level, double cost) =>
        TestEngine.Run(_ => Assert.Equal(cost, new Upgrade { level = level }.GetCost()));

    // In the last cycle the ticket's effect, and the power in a cost, still saturate rather than overflow to no number.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, float.MaxValue)]
    public void The_costs_and_effects_of_the_largest_levels_and_cycles_stay_finite(int level, float affect) =>
        TestEngine.Run(_ =>
        {
            LevelManager.prestige = LevelManager.MaxPrestige;
            // Five quarters of the largest float must stop at that float. At level 0 the result
            // must be 0, which an infinite multiplier would turn into NaN.
            var ticket = new Upgrade { id = Upgrade.PriceId, level = level, affectMultiplier = float.MaxValue / 4 };

            Assert.Equal(affect, ticket.GetAffect());
            Assert.Equal(100 + Math.Ceiling((double)float.MaxValue) + 100 * 6, new Upgrade { level = 5, baseExpo = 200 }.GetCost());
        });

    [Fact]
    public void The_largest_level_that_can_be_stored_has_a_price_and_sells_no_further() => TestEngine.Run(_ =>
    {
        // One more than this level would wrap to a negative number, so neither the price nor the
        // progress may count on it.
        var upgrade = new Upgrade { level = int.MaxValue };

        Assert.True(upgrade.GetCost() > 0);
        Assert.False(upgrade.AddProgress(1));
        Assert.Equal(int.MaxValue, upgrade.level);
    });

    [Fact]
    public void Prestige_multiplies_only_the_ticket_price() => TestEngine.Run(_ =>
    {
        LevelManager.prestige = 3;

        // Level 2 gives 200% by itself, and cycle 3 multiplies the ticket's by 4.
        Assert.Equal("+800%", new Upgrade { id = Upgrade.PriceId, level = 2 }.GetAffectString());
        Assert.Equal("+200%", new Upgrade { id = Upgrade.ElectricityId, level = 2 }.GetAffectString());
    });

    [Fact]
    public void The_last_level_costs_its_price_and_nothing_is_sold_after_it() => Launch.Menu(player =>
    {
        Upgrade.riders.maxLevel = 1;
        // The price is read before the purchase, because it depends on the level.
        var price = Upgrade.riders.GetCost();
        GameManager.money.Add(1_000_000);

        player.Tap("Riders");
        // The second tap meets the limit of one level and must take no money.
        player.Tap("Riders");

        Assert.Equal((1, 1_000_000 - price), (Upgrade.riders.level, player.Money));
        Assert.True(player.Sees("MAX"));

        // A coin beside the word read as a price; without it, the word sits in the middle of its strip.
        var (top, priced) = (Upgrade.riders.uiElement, Upgrade.electricity.uiElement);
        Assert.Equal((false, true), (top.currencyIcon.Owner.ActiveInHierarchy, priced.currencyIcon.Owner.ActiveInHierarchy));
        Assert.Equal(top.priceObject.RectTransform.ScreenCentre.X, top.price.RectTransform.ScreenCentre.X, 0.5);
    });

    [Fact]
    public void Upgrades_won_after_the_start_refuel_but_do_not_send_the_train_back() => Launch.Menu(player =>
    {
        player.Tap("Start");
        player.Hold(seconds: 1);
        var distance = Rollercoaster.instance.track.distance;
        var fuel = UIFuelMeter.fuel;

        // No frame runs between the readings and the checks, so a change in distance could come
        // only from the upgrades.
        Upgrade.riders.AddProgress(1);
        Upgrade.electricity.AddProgress(1);

        Assert.Equal(distance, Rollercoaster.instance.track.distance);
        Assert.True(UIFuelMeter.fuel > fuel);
    });
}
