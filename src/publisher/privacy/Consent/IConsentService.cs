namespace Hestral.Privacy;

/// <summary>Knows what the user has agreed to, and asks where that is not known.</summary>
[ServiceIdentifyingType]
public interface IConsentService : ICoreService
{
    /// <summary>Raised for each single type that an answer or the device changes.</summary>
    event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

    /// <param name="consentType">A single type, not a mask.</param>
    ConsentStatus GetConsentStatus(ConsentType consentType);

    /// <summary>Sets every type in the mask, without announcing or saving.</summary>
    void SetConsentStatus(ConsentType mask, ConsentStatus status);

    /// <summary>Shows each view that serves the mask. The answers count only when every view succeeds.</summary>
    Task<ConsentViewResult> AskForConsentAsync(ConsentType mask);

    Task<ConsentViewResult> OpenConsentManagementAsync();
}
