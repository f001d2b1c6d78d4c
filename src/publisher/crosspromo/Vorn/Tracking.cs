namespace Hestral.CrossPromo.Vorn;

internal static class Tracking
{
    /// <summary>Sent whenever the device's advertising identifier may not be used or is not known.</summary>
    public const string ZeroIdentifier = "00000000-0000-0000-0000-000000000000";

    public const string NoConsentServiceWarning =
        "[vorn] Consent Service implementation is not available in project. "
        + "App might be liable for using IDFA w/o consent.";
}
