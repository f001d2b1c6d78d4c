using System.Globalization;

namespace Tarnwell.VarazAririv;

/// <summary>Reads the texts of tunable numbers and checks them against the range in which their user works.</summary>
public static class NumberText
{
    /// <summary>Digits with an optional sign, no grouping.</summary>
    public static NumberReading<int> ReadWhole(string text, NumberRange range) =>
        Read<int>(text, NumberStyles.Integer, range, "a whole number");

    /// <summary>
    /// A decimal number with an optional exponent, no grouping, so that a mistyped "2,5" is refused and not read as 25.
    /// </summary>
    public static NumberReading<float> ReadDecimal(string text, NumberRange range) =>
        Read<float>(text, NumberStyles.Float, range, "a number");

    /// <param name="kind">What the text should have been, for the warning.</param>
    private static NumberReading<T> Read<T>(string text, NumberStyles style, NumberRange range, string kind)
        where T : struct, INumber<T>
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
            return new(NumberVerdict.Unreadable, T.Zero, $"{Quoted(text)} is not {kind}.");
        }
        catch (OverflowException)
        {
            return new(NumberVerdict.OutOfRange, T.Zero, $"{Quoted(text)} is outside what {kind} can hold.");
        }

        var number = double.CreateTruncating(value);
        if (!double.IsFinite(number))
            return new(NumberVerdict.Unreadable, T.Zero, $"{Quoted(text)} is not a finite number.");
        if (!range.Contains(number))
            return new(NumberVerdict.OutOfRange, value, $"{Quoted(text)} is outside its range, {range}.");
        return new(NumberVerdict.Fits, value, "");
    }

    /// <summary>
    /// The text as a warning shows it: on one line, and cut short, since a remote value may be a whole JSON object.
    /// </summary>
    public static string Quoted(string text)
    {
        const int Longest = 40;
        var line = string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        return $"'{(line.Length > Longest ? line[..Longest] + "…" : line)}'";
    }
}
