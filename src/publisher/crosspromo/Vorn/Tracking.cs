namespace Hestral.CrossPromo.Vorn;

internal static class Tracking
{
    /// <summary>Sent whenever the device's advertising identifier may not be used or is not known.</summary>
    public const string ZeroIdentifier = "00000000-0000-0000-0000-000000000000";

    public const string NoConsentServiceWarning =
        "[vorn] Consent Service implementation is not available in project. "
        + "App might be liable for using IDFA w/o consent.";

    /// <summary>Keeps the advertising identifier out of a log line: players pass their logs on in bug reports.</summary>
    public static string Withhold(string? identifier, string text) =>
        string.IsNullOrEmpty(identifier) || identifier == ZeroIdentifier
            ? text
            : text.Replace(identifier, "(withheld)", StringComparison.OrdinalIgnoreCase);
}
