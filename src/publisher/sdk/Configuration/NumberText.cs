using System.Globalization;

namespace Tarnwell.VarazAririv;

/// <summary>Reads the texts of tunable numbers and checks them against the range in which their user works.</summary>
public static class NumberText
{
    /// <summary>Digits with an optional sign, no grouping.</summary>
    public static NumberReading<int> ReadWhole(string text, NumberRange range) =>
        Read<int>(text, NumberStyles.Integer, range);

    /// <summary>
    /// A decimal number with an optional exponent, no grouping, so that a mistyped "2,5" is refused and not read as 25.
    /// </summary>
    public static NumberReading<float> ReadDecimal(string text, NumberRange range) =>
        Read<float>(text, NumberStyles.Float, range);

    private static NumberReading<T> Read<T>(string text, NumberStyles style, NumberRange range)
        where T : struct, INumber<T>
    {
        if (text.Length == 0)
            return new(NumberVerdict.Missing, T.Zero, "no value is set");

        T value;
        try
        {
            value = T.Parse(text, style, CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            return new(NumberVerdict.Unreadable, T.Zero, failure.Message);
        }

        var number = double.CreateTruncating(value);
        if (!double.IsFinite(number))
            return new(NumberVerdict.Unreadable, T.Zero, $"'{text}' is not a finite number.");
        if (!range.Contains(number))
            return new(NumberVerdict.OutOfRange, value, $"'{text}' is outside its range, {range}.");
        return new(NumberVerdict.Fits, value, "");
    }
}
