namespace Hestral.Privacy.Data;

public static class ConsentStatusDataUtility
{
    public static string GetConsentStatusPrefKey(ConsentType consentType) => $"consent_status_{consentType}";

    /// <summary>The key of each consent type that is stored: every single type, the advertising identifier's too.</summary>
    public static IEnumerable<string> StoredKeys =>
        Enum.GetValues<ConsentType>().Where(type => type != ConsentType.None && type != ConsentType.All)
            .Select(GetConsentStatusPrefKey);

    /// <summary>
    /// Only a status is ever stored. Anything else would be handed on as one, and every switch over statuses refuses it.
    /// </summary>
    public static bool IsStoredStatus(int stored) => Enum.IsDefined((ConsentStatus)stored);
}
