namespace Hestral.Privacy;

/// <summary>Asks the user for consents. The service creates one by class name for each showing.</summary>
public interface IConsentView
{
    ConsentType SupportedConsentTypes { get; }

    /// <param name="consentsStatuses">What to ask about, each with its current status.</param>
    Task<ConsentViewResult> Show(IReadOnlyList<(ConsentType Type, ConsentStatus Status)> consentsStatuses);
}
