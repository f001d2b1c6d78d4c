using System.Globalization;

namespace HoldTight.Game.Flow;

/// <summary>
/// Numbers and dates as stored text that means the same whatever the device's culture. Text in the device culture's
/// own form is still read.
/// </summary>
public static class CultureFree
{
    private const string DateFormat = "yyyy-MM-ddTHH:mm:ss.FFFFFFF";

    /// <summary>
    /// Dates are stored in local time, and a local clock may go back by this much: from the first time zone to the
    /// last, and an hour more where the clocks go back for the winter. A stored date later than that is damaged.
    /// </summary>
    public static readonly TimeSpan MostLocalClockSetBack = TimeSpan.FromHours(27);

    public static string Write(double number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Write(DateTime date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);

    // Group separators are refused: one culture's is another's decimal mark.
    public static bool TryRead(string text, out double number) =>
        (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number)
            || double.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out number))
        && double.IsFinite(number);

    /// <summary>Whether the text reads as a number too large for a double, endless upward.</summary>
    public static bool IsEndless(string text) =>
        (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            || double.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out number))
        && double.IsPositiveInfinity(number);

    public static bool TryRead(string? text, out DateTime date) =>
        DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out date)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out date);
}
