/*
 * Reads and writes consent statuses through properties of the data service, which is looked up
 * anew on each use. WaitForInitialization should complete before statuses are read, since the
 * container may still be loading. Setting a status changes only the property; SaveConsentStatuses
 * then asks the service to save the container.
 */
namespace Hestral.Privacy.Data;

/// <summary>Keeps each status as a property in the data service's local container.</summary>
public sealed class DataServiceConsentStatusData : IConsentStatusData
{
    /// <summary>
    /// Null until a caller first has to wait; being set also marks that the event has been
    /// subscribed to.
    /// </summary>
    private TaskCompletionSource<bool>? dataContainerInitializationCompletionSource;

    public DataServiceConsentStatusData()
    {
        if (DataService is null)
        {
            Exceptions.Throw(new Exception(
                "DataServiceConsentStatusData requires Data module that is not installed. Either install Data module " +
                "or change '$consentStatusDataTypeName' in '$ConsentConfigNode'."));
        }
    }

    private static IDataService? DataService => Core.GetService<IDataService>();

    public Task WaitForInitialization()
    {
        // Without a service or a container key there is nothing to wait for, so the wait ends at
        // once, as it does for a container that is ready.
        if (DataService is not { DefaultLocalContainerKey: { Length: > 0 } container } data ||
            data.IsContainerInitialized(container))
        {
            return Task.CompletedTask;
        }

        // One completion serves every caller that waits.
        if (dataContainerInitializationCompletionSource is null)
        {
            dataContainerInitializationCompletionSource = new TaskCompletionSource<bool>();
            data.ContainerInitializationSucceeded += OnContainerInitialized;
        }

        return dataContainerInitializationCompletionSource.Task;
    }

    public ConsentStatus GetConsentStatus(ConsentType consentType) => GetProperty(consentType);

    /// <summary>
    /// Without a property the assignment is skipped, and GetProperty has logged why.
    /// </summary>
    public void SetConsentStatus(ConsentType consentType, ConsentStatus consentStatus) =>
        GetProperty(consentType)?.Value = consentStatus;

    public Task<bool> SaveConsentStatuses()
    {
        if (DataService is not { DefaultLocalContainerKey: { } container } data)
            return Task.FromResult(false);

        // Turns the service's callback into a task whose result is the reported success.
        var saved = new TaskCompletionSource<bool>();
        data.Save(container, (_, success) => saved.TrySetResult(success));
        return saved.Task;
    }

    /// <summary>
    /// Returns null, with an error in the log, when the service or its container key is missing.
    /// </summary>
    private static SmartProperty<ConsentStatus>? GetProperty(ConsentType consentType)
    {
        if (DataService is not { } data)
        {
            Log.ErrorFormat(
                "{0} not found. Make sure Data module is installed when using '{1}'.",
                nameof(IDataService), nameof(DataServiceConsentStatusData));
            return null;
        }

        if (string.IsNullOrEmpty(data.DefaultLocalContainerKey))
        {
            Log.ErrorFormat(
                "{0} requires '{1}' to be set. Setting/Getting status of consents will not work.",
                nameof(DataServiceConsentStatusData), nameof(data.DefaultLocalContainerKey));
            return null;
        }

        // The enum name is part of the key, as in consent_status_Analytics, so renaming a consent
        // type would lose its stored status.
        var key = ConsentStatusDataUtility.GetConsentStatusPrefKey(consentType);
        return data.GetProperty(key, ConsentStatus.Unknown, data.DefaultLocalContainerKey);
    }

    private void OnContainerInitialized(string containerKey)
    {
        // Other containers raise this event too; the subscription stays until the default local
        // one is ready.
        if (DataService is not { } data || containerKey != data.DefaultLocalContainerKey)
            return;

        // Unsubscribed first, because waiting code may resume inside TrySetResult.
        data.ContainerInitializationSucceeded -= OnContainerInitialized;
        dataContainerInitializationCompletionSource?.TrySetResult(true);
    }
}
