namespace Hestral.Web;

/// <summary>How an address is written into the log.</summary>
public static class LoggedAddress
{
    private const string DataScheme = "data:";

    /// <summary>Far more than any address of ours; a longer one comes from a server that means no good.</summary>
    private const int MostCharacters = 500;

    /// <summary>
    /// A "data:" address carries its whole file, megabytes of it perhaps, so only its scheme and length are told. Any
    /// other is escaped, and cut when it is longer than an address has reason to be.
    /// </summary>
    public static string Of(string? address) =>
        address is not null && address.StartsWith(DataScheme, StringComparison.OrdinalIgnoreCase)
            ? $"{DataScheme} address of {address.Length} characters"
            : LoggedText.Excerpt(address, MostCharacters);
}
