using System.Globalization;

namespace Tarnwell.VarazAririv;

/// <summary>
/// The values with which a tunable number's user works. Each bound is either taken in or left out; NaN and the
/// infinities are never inside.
/// </summary>
public readonly record struct NumberRange(double Low, bool TakesLow, double High, bool TakesHigh)
{
    public static readonly NumberRange AnyFinite = new(double.MinValue, true, double.MaxValue, true);

    /// <summary>Counts, levels, indices and periods.</summary>
    public static readonly NumberRange NotNegative = AtLeast(0);

    /// <summary>Fuel, costs, multipliers, forces and speeds.</summary>
    public static readonly NumberRange AboveZero = new(0, false, double.MaxValue, true);

    public static NumberRange AtLeast(double low) => new(low, true, double.MaxValue, true);

    public static NumberRange From(double low, double to) => new(low, true, to, true);

    public static NumberRange Between(double low, double high) => new(low, false, high, false);

    public bool Contains(double value) =>
        double.IsFinite(value)
        && (TakesLow ? value >= Low : value > Low)
        && (TakesHigh ? value <= High : value < High);

    public override string ToString()
    {
        var low = Low == double.MinValue ? null : (TakesLow ? "at least " : "above ") + Text(Low);
        var high = High == double.MaxValue ? null : (TakesHigh ? "at most " : "below ") + Text(High);
        return low is null ? high ?? "any finite number" : high is null ? low : $"{low} and {high}";
    }

    /// <summary>A bound that a float holds exactly is written as short as the float's own text.</summary>
    private static string Text(double bound) => (float)bound == bound
        ? ((float)bound).ToString(CultureInfo.InvariantCulture)
        : bound.ToString(CultureInfo.InvariantCulture);
}
