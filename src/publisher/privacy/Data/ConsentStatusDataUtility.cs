namespace Hestral.Privacy.Data;

public static class ConsentStatusDataUtility
{
    public static string GetConsentStatusPrefKey(ConsentType consentType) => $"consent_status_{consentType}";
}
