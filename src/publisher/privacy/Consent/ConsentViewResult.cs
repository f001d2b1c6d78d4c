/*
 * Carries either an error or a list of answers, depending on the constructor used.
 */
namespace Hestral.Privacy;

/// <summary>The user's answers, or why there are none.</summary>
public readonly struct ConsentViewResult
{
    public ConsentViewResult(string error) => Error = error;

    public ConsentViewResult(IReadOnlyList<(ConsentType Type, ConsentStatus Status)> consentsStatuses) =>
        ConsentsStatuses = consentsStatuses;

    public string? Error { get; }

    public IReadOnlyList<(ConsentType Type, ConsentStatus Status)>? ConsentsStatuses { get; }

    /// <summary>
    /// A default value or an empty error also counts as success, with ConsentsStatuses null.
    /// </summary>
    public bool IsSuccessful => string.IsNullOrEmpty(Error);
}
