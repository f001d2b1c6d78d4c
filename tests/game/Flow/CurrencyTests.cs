/*
 * Checks how amounts of money are written with a suffix and how a suffix is turned back into its
 * factor, including values past the last suffix, infinity and NaN.
 */
using System.Globalization;

namespace HoldTight.Game.Tests;

public class CurrencyTests
{
    [Theory]
    [InlineData(0, "$0")]
    [InlineData(999, "$999")]
    [InlineData(1000, "$1k")]
    [InlineData(1234, "$1.23k")]
    [InlineData(1235, "$1.24k")]
    [InlineData(1245, "$1.24k")]
    [InlineData(999999, "$1000k")]
    [InlineData(2.5e9, "$2.5B")]
    [InlineData(1e60, "$1Nod")]
    [InlineData(1e63, "$1000Nod")]
    [InlineData(1e74, "$100000000000000Nod")]
    [InlineData(1.2345e75, "$1.23E+75")]
    [InlineData(double.MaxValue, "$1.8E+308")]
    [InlineData(double.PositiveInfinity, "$1.8E+308")]
    [InlineData(double.NaN, "$0")]
    public void Money_is_scaled_to_its_suffix_and_rounded_half_to_even(double value, string expected)
    {
        // The expected texts have a decimal point, which the machine's own culture might write as
        // a comma.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        Assert.Equal(expected, Currency.Format(value, 2, true));
    }

    /// <summary>
    /// Both halves go to the even neighbour: 1.5 and 2.5 each become 2.
    /// </summary>
    [Fact]
    public void A_shop_price_has_no_sign_and_no_decimals() =>
        Assert.Equal(["2k", "2k"], [Currency.Format(1500, 0, false), Currency.Format(2500, 0, false)]);

    /// <summary>
    /// Values below 1000 and values too large for a suffix both lead to a factor of 1.
    /// </summary>
    [Theory]
    [InlineData(999, 1)]
    [InlineData(4e6, 1e6)]
    [InlineData(4e70, 1e60)]
    [InlineData(4e80, 1)]
    [InlineData(double.PositiveInfinity, 1)]
    public void A_suffix_leads_back_to_its_factor(double value, double factor) =>
        Assert.Equal(factor, Currency.GetSuffixMultiplier(Currency.GetSuffix(value)));
}
