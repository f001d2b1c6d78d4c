/*
 * Hides two sources of consent status behind one interface, choosing between them by consent type.
 * The constructor creates both by reflection, and either may be missing: reads then give Unknown
 * and writes do nothing. WaitForInitialization should be awaited before statuses are relied on.
 */
using Hestral.Utility;

namespace Hestral.Privacy.Data;

/// <summary>
/// Takes the advertising-identifier consent to the device, and every other one to the configured storage.
/// </summary>
public sealed class ConsentStatusController : IConsentStatusData
{
    private readonly IConsentStatusData? consentStatusData;
    private readonly IAdvertisingIdentifierStatusData? advertisingIdentifierStatusData;

    public ConsentStatusController(string? internalConsentStatusDataTypeName)
    {
        consentStatusData = CreateStorage(internalConsentStatusDataTypeName);
        advertisingIdentifierStatusData = CreateAdvertisingIdentifierSource();
        // The device source reports a bare status, so the type is added here before the event is
        // passed on.
        advertisingIdentifierStatusData?.ConsentStatusChanged +=
            status => ConsentStatusChanged?.Invoke(ConsentType.AdvertisingIdentifier, status);
    }

    /// <summary>Raised only for changes that the device reports.</summary>
    public event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

    /// <summary>
    /// Waits for one source after the other and skips a missing one; with neither, it completes at
    /// once.
    /// </summary>
    public async Task WaitForInitialization()
    {
        if (advertisingIdentifierStatusData is not null)
            await advertisingIdentifierStatusData.WaitForInitialization();
        if (consentStatusData is not null)
            await consentStatusData.WaitForInitialization();
    }

    /// <summary>
    /// The fallback covers both branches, so a missing source reads as Unknown.
    /// </summary>
    public ConsentStatus GetConsentStatus(ConsentType consentType) =>
        (consentType == ConsentType.AdvertisingIdentifier
            ? advertisingIdentifierStatusData?.GetConsentStatus()
            : consentStatusData?.GetConsentStatus(consentType)) ?? ConsentStatus.Unknown;

    public void SetConsentStatus(ConsentType consentType, ConsentStatus consentStatus)
    {
        if (consentType == ConsentType.AdvertisingIdentifier)
            advertisingIdentifierStatusData?.SetConsentStatus(consentStatus);
        else
            consentStatusData?.SetConsentStatus(consentType, consentStatus);
    }

    /// <summary>
    /// Covers the configured storage only; without one the result is false.
    /// </summary>
    public Task<bool> SaveConsentStatuses() => consentStatusData?.SaveConsentStatuses() ?? Task.FromResult(false);

    private static IConsentStatusData? CreateStorage(string? typeName)
    {
        IConsentStatusData? storage = null;
        // A constructor that throws and a class that is not an IConsentStatusData both leave
        // storage null, so both are reported by the error below and the controller works on
        // without storage.
        Guard.Run(() => storage = ReflectionUtility.CreateInstance(typeName) as IConsentStatusData);
        if (storage is null)
        {
            Log.ErrorFormat(
                "{0} could not create instance of '{1}'. Consent statuses won't be saved. Check '{2}'",
                nameof(ConsentStatusController), typeName, nameof(ConsentConfigNode));
        }

        return storage;
    }

    private static IAdvertisingIdentifierStatusData? CreateAdvertisingIdentifierSource()
    {
        // Takes the first implementation found and ignores further ones.
        if (ReflectionUtility.GetInheritingTypes(typeof(IAdvertisingIdentifierStatusData)) is [var type, ..])
            return (IAdvertisingIdentifierStatusData)ReflectionUtility.CreateInstance(type);

        Log.WarningFormat(
            "{0} could not find implementation of '{1}' for current platform. " +
            "Status of AdvertisingIdentifier consent will stay Unknown.",
            nameof(ConsentStatusController), nameof(IAdvertisingIdentifierStatusData));
        return null;
    }
}
