using static Hestral.Privacy.Data.ConsentStatusDataUtility;

namespace Hestral.Privacy.Data;

/// <summary>Keeps each status as an integer in the stored settings, which the engine saves by itself.</summary>
public sealed class StoredSettingsConsentStatusData : IConsentStatusData
{
    public Task WaitForInitialization() => Task.CompletedTask;

    public ConsentStatus GetConsentStatus(ConsentType consentType) =>
        (ConsentStatus)StoredSettings.GetInt(GetConsentStatusPrefKey(consentType), 0, IsStoredStatus);

    public void SetConsentStatus(ConsentType consentType, ConsentStatus consentStatus) =>
        StoredSettings.SetInt(GetConsentStatusPrefKey(consentType), (int)consentStatus);

    public Task<bool> SaveConsentStatuses() => Task.FromResult(true);
}
