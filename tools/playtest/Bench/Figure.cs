using System.Globalization;

namespace HoldTight.Playtest.Bench;

/// <param name="Target">The most that the value should be.</param>
/// <param name="Basis">The measurements behind it.</param>
internal sealed record Figure(string Key, double Value, double Target, FormattableString Basis)
{
    public string Row => string.Create(
        CultureInfo.InvariantCulture,
        $"{Key,-20}{Value,8:0.##}{Target,8}  {(Value <= Target ? "met" : "MISSED"),-7}{FormattableString.Invariant(Basis)}");
}
