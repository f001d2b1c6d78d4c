using Hestral.Privacy.Data;
using HoldTight.Engine.Native;

namespace Hestral.Privacy;

/// <summary>Follows the device's ad-tracking switch. The last answer is stored, and holds until the next one.</summary>
public sealed class DeviceAdvertisingIdentifierStatusData : IAdvertisingIdentifierStatusData
{
    private const float AnnouncementDelaySeconds = 0.001f;

    private static readonly string ConsentStatusPrefKey =
        ConsentStatusDataUtility.GetConsentStatusPrefKey(ConsentType.AdvertisingIdentifier);

    /// <summary>Ends with whether the device could answer.</summary>
    private TaskCompletionSource<bool>? askingForAdvertisingIdentifier;
    private bool receivedCallback;

    public DeviceAdvertisingIdentifierStatusData() => RequestAdvertisingIdentifier();

    public event Action<ConsentStatus>? ConsentStatusChanged;

    private static ConsentStatus CachedConsentStatus
    {
        get => (ConsentStatus)StoredSettings.GetInt(ConsentStatusPrefKey, 0, ConsentStatusDataUtility.IsStoredStatus);
        set => StoredSettings.SetInt(ConsentStatusPrefKey, (int)value);
    }

    private static bool IsConsentStatusCached => StoredSettings.Has(ConsentStatusPrefKey);

    public Task WaitForInitialization() => askingForAdvertisingIdentifier!.Task;

    public ConsentStatus GetConsentStatus()
    {
        // Read first: a damaged status with no good copy is dropped, and is then asked for as a missing one is.
        var cached = CachedConsentStatus;
        if (IsConsentStatusCached)
            return cached;

        RequestAdvertisingIdentifier();
        return ConsentStatus.Unknown;
    }

    public void SetConsentStatus(ConsentStatus consentStatus) =>
        Log.Warning("You can't set advertising identifier consent status. This action will have no effect!");

    public void RequestAdvertisingIdentifier()
    {
        if (askingForAdvertisingIdentifier is { Task.IsCompleted: false })
            return;

        askingForAdvertisingIdentifier = new TaskCompletionSource<bool>();
        receivedCallback = false;
        if (AdvertisingIdentifier.Request((_, trackingEnabled, _) => OnAnswer(trackingEnabled)))
            return;

        if (Store(ConsentStatus.Denied))
            Announce(ConsentStatus.Denied);
        askingForAdvertisingIdentifier.SetResult(false);
    }

    /// <summary>Tells whether the status differs from the stored one.</summary>
    private static bool Store(ConsentStatus status)
    {
        if (CachedConsentStatus == status)
            return false;

        CachedConsentStatus = status;
        return true;
    }

    private async void OnAnswer(bool trackingEnabled)
    {
        if (receivedCallback)
            return;

        receivedCallback = true;
        var status = trackingEnabled ? ConsentStatus.Granted : ConsentStatus.Denied;
        if (Store(status))
        {
            await Clock.Delay(AnnouncementDelaySeconds);
            Announce(status);
        }

        askingForAdvertisingIdentifier!.SetResult(true);
    }

    // Guarded, because every ask waits for the request to complete.
    private void Announce(ConsentStatus status) => Guard.Run(() => ConsentStatusChanged?.Invoke(status));
}
