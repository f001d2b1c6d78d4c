/*
 * Checks that a money balance is rounded, kept finite and stored so that it can be read back. A
 * second Money object stands for a restart, because it takes its amount from what the first one
 * stored. The culture tests set the current culture themselves, as the stored text may have been
 * written under another one.
 */
using System.Globalization;

namespace HoldTight.Game.Tests;

public class MoneyTests
{
    [Fact]
    public void Every_amount_is_rounded_up() => TestEngine.Run(_ =>
    {
        var money = new Money();
        money.Set(5);

        // 5 + 10.2 = 15.2 becomes 16, and 16 - 10.2 = 5.8 then becomes 6.
        money.Add(10.2);
        Assert.Equal(16, money.amount);

        money.Add(-10.2);
        Assert.Equal(6, new Money().amount);
        Assert.True(money.CanAfford(6));
        Assert.False(money.CanAfford(6.2));
    });

    // Whatever a sum comes to, the balance stays a number, and the restart reads what was there.
    [Theory]
    [InlineData(double.NaN, 777)]
    [InlineData(double.NegativeInfinity, 777)]
    [InlineData(double.PositiveInfinity, double.MaxValue)]
    public void A_balance_stays_finite_and_is_never_lost(double added, double expected) => TestEngine.Run(_ =>
    {
        var money = new Money();
        money.Set(777);

        // Both ways of changing the balance get the same value, so neither may let NaN or an
        // infinity through.
        money.Add(added);
        money.Set(added);

        Assert.Equal((expected, expected), (money.amount, new Money().amount));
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

    /// <summary>
    /// A German comma is a decimal sign and gives 1.5e20 without complaint, while text that is no
    /// finite number gives 0 and one logged error.
    /// </summary>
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
