namespace Hestral.Privacy;

/// <summary>The links for one language.</summary>
public sealed class LocalizedPrivacyPolicyUrls
{
    /// <summary>Two lower-case letters.</summary>
    public string? isoLanguageCode;

    public string? privacyPolicyUrl;
    public string? termsOfServiceUrl;
}
