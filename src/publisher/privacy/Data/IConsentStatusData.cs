namespace Hestral.Privacy.Data;

/// <summary>Where consent statuses are kept.</summary>
public interface IConsentStatusData
{
    /// <summary>Completes when statuses can be read.</summary>
    Task WaitForInitialization();

    ConsentStatus GetConsentStatus(ConsentType consentType);

    void SetConsentStatus(ConsentType consentType, ConsentStatus consentStatus);

    /// <summary>True when the save succeeded.</summary>
    Task<bool> SaveConsentStatuses();
}
