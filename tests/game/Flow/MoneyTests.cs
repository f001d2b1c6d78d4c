using System.Globalization;

namespace HoldTight.Game.Tests;

public class MoneyTests
{
    [Fact]
    public void Every_amount_is_rounded_up() => TestEngine.Run(_ =>
    {
        var money = new Money();
        money.Set(5);

        money.Add(10.2);
        Assert.Equal(16, money.amount);

        money.Add(-10.2);
        Assert.Equal(6, new Money().amount);
        Assert.True(money.CanAfford(6));
        Assert.False(money.CanAfford(6.2));
    });

    [Theory]
    [InlineData("de-DE", "en-US")]
    [InlineData("en-US", "de-DE")]
    public void A_balance_survives_a_change_of_culture(string before, string after) => TestEngine.Run(_ =>
    {
        CultureInfo.CurrentCulture = new CultureInfo(before);
        new Money().Add(1.5e20);

        CultureInfo.CurrentCulture = new CultureInfo(after);
        Assert.Equal(1.5e20, new Money().amount);
    });

    [Theory]
    [InlineData("1,5E+20", 1.5e20, 0)]
    [InlineData("lots", 0, 1)]
    [InlineData("NaN", 0, 1)]
    public void A_stored_balance_is_read_in_the_devices_form_or_counts_as_nothing(string stored, double amount, int errors) =>
        TestEngine.Run(engine =>
        {
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            StoredSettings.SetString("money", stored);

            Assert.Equal(amount, new Money().amount);
            Assert.Equal(errors, engine.Errors.Count);
        });
}
