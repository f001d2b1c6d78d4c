namespace HoldTight.Game.Flow;

/// <summary>The one way money is written: $999, $1.23k, $2.5B.</summary>
public static class Currency
{
    /// <summary>Each stands for a thousand times the one before, starting at a thousand.</summary>
    private static readonly string[] suffixes =
    [
        "k", "M", "B", "T", "Qd", "Qi", "Sx", "Sp", "Oc", "No",
        "Dc", "Ud", "Dd", "Td", "Qud", "Qid", "Sxd", "Spd", "Ocd", "Nod",
    ];

    /// <summary>
    /// From this many of the largest suffix on, the count would be written with a power of ten anyway, so the whole value
    /// is: $1.8E+308 rather than $1.8E+248Nod.
    /// </summary>
    private const double LargestPlainCount = 1e15;

    /// <summary>An endless value is shown as the largest finite one, and no number as 0, so neither is ever written.</summary>
    public static string Format(double value, double decimalPlaces = 2, bool useSymbol = true)
    {
        var symbol = useSymbol ? "$" : "";
        value = double.IsNaN(value) ? 0 : Saturating.Of(value);
        var step = LargestStep(value);
        if (step < 0)
            return $"{symbol}{value:n0}";

        var precision = Math.Pow(10, decimalPlaces);
        var scaled = Math.Round(value / (Factor(step) / precision), MidpointRounding.ToEven) / precision;
        return scaled < LargestPlainCount
            ? $"{symbol}{scaled}{suffixes[step]}"
            : $"{symbol}{WithPowerOfTen(value, (int)decimalPlaces)}";
    }

    public static string GetSuffix(double value) =>
        LargestStep(value) is >= 0 and var step && value / Factor(step) < LargestPlainCount ? suffixes[step] : "";

    public static double GetSuffixMultiplier(string suffix) => Factor(Array.IndexOf(suffixes, suffix));

    /// <summary>The index of the largest suffix that the value reaches; -1 below a thousand.</summary>
    private static int LargestStep(double value)
    {
        for (var step = suffixes.Length - 1; step >= 0; step--)
        {
            if (value / Factor(step) >= 1)
                return step;
        }

        return -1;
    }

    private static string WithPowerOfTen(double value, int decimalPlaces)
    {
        var exponent = (int)Math.Floor(Math.Log10(value));
        var mantissa = Math.Round(value / Math.Pow(10, exponent), decimalPlaces, MidpointRounding.ToEven);
        if (mantissa >= 10)
            (mantissa, exponent) = (mantissa / 10, exponent + 1);

        return $"{mantissa}E+{exponent}";
    }

    private static double Factor(int step) => Math.Pow(10, 3 * (step + 1));
}
