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
        where T : struct, INumber<T>, IMinMaxValue<T>
    {
        if (text.Length == 0)
            return new(NumberVerdict.Missing, T.Zero, "no value is set");

        T value;
        try
        {
            value = T.Parse(text, style, CultureInfo.InvariantCulture);
        }
        catch (FormatException)
        {
            return style == NumberStyles.Integer ? NotWhole<T>(text, range) : NotANumber<T>(text);
        }
        catch (OverflowException)
        {
            return Outside(text, T.Zero, HeldBy<T>(range));
        }

        var number = double.CreateTruncating(value);
        if (double.IsNaN(number))
            return NotANumber<T>(text);
        if (double.IsInfinity(number))
            return Outside(text, value, HeldBy<T>(range));
        if (!range.Contains(number))
            return Outside(text, value, range);
        return new(NumberVerdict.Fits, value, "");
    }

    private static NumberReading<T> NotANumber<T>(string text)
        where T : struct, INumber<T> =>
        new(NumberVerdict.Unreadable, T.Zero, $"{Quoted(text)} is not a number.");

    /// <summary>
    /// A whole number may be given in a decimal form, such as "1e+300": too large is what is wrong with that one, and
    /// "0.5" is a number but not a whole one.
    /// </summary>
    private static NumberReading<T> NotWhole<T>(string text, NumberRange range)
        where T : struct, INumber<T>, IMinMaxValue<T>
    {
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) || double.IsNaN(number))
            return NotANumber<T>(text);
        if (double.IsInteger(number) || double.IsInfinity(number))
            return Outside(text, T.Zero, HeldBy<T>(range));
        return new(NumberVerdict.Unreadable, T.Zero, $"{Quoted(text)} is not a whole number.");
    }

    private static NumberReading<T> Outside<T>(string text, T value, NumberRange range)
        where T : struct, INumber<T> =>
        new(NumberVerdict.OutOfRange, value, $"{Quoted(text)} is outside its range, {range}.");

    /// <summary>
    /// The range with the bounds of what <typeparamref name="T"/> can hold, for a text too large for it: "at least 0"
    /// alone would not say what is wrong with "99999999999".
    /// </summary>
    private static NumberRange HeldBy<T>(NumberRange range)
        where T : struct, INumber<T>, IMinMaxValue<T>
    {
        var (lowest, highest) = (double.CreateTruncating(T.MinValue), double.CreateTruncating(T.MaxValue));
        var (low, takesLow) = range.Low < lowest ? (lowest, true) : (range.Low, range.TakesLow);
        var (high, takesHigh) = range.High > highest ? (highest, true) : (range.High, range.TakesHigh);
        return new(low, takesLow, high, takesHigh);
    }

    /// <summary>
    /// The text as a warning shows it: on one line, escaped and cut short, since a remote value may be a whole JSON
    /// object.
    /// </summary>
    public static string Quoted(string text)
    {
        const int Longest = 40;
        var line = string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        return $"'{LoggedText.Shortened(line, Longest)}'";
    }
}
