namespace Hestral.Web;

/// <summary>How an address is written into the log.</summary>
public static class LoggedAddress
{
    private const string DataScheme = "data:";

    /// <summary>
    /// A "data:" address carries its whole file, megabytes of it perhaps, so only its scheme and length are told.
    /// </summary>
    public static string Of(string? address) =>
        address is not null && address.StartsWith(DataScheme, StringComparison.OrdinalIgnoreCase)
            ? $"{DataScheme} address of {address.Length} characters"
            : address ?? "";
}
