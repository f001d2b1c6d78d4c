namespace Hestral.Privacy;

/// <summary>Which view asks for a consent, and whether it does so at start-up.</summary>
public sealed class ConsentTypeViewConfiguration
{
    public ConsentType consentType;
    public string? consentViewTypeName;
    public bool askForConsentAutomatically;
}
