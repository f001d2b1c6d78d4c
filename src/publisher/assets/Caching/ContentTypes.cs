namespace Hestral.Assets;

/// <summary>The extensions that cached files get from their content types.</summary>
internal static class ContentTypes
{
    private static readonly Dictionary<string, string> ExtensionByType = new()
    {
        ["video/mp4"] = ".mp4",
        ["text/html"] = ".html",
        ["image/png"] = ".png",
        ["image/gif"] = ".gif",
        ["image/jpg"] = ".jpg",
        ["image/jpeg"] = ".jpg",
    };

    /// <summary>Every extension that a cached file can have, the empty one included.</summary>
    public static IEnumerable<string> Extensions => ExtensionByType.Values.Distinct().Append("");

    /// <summary>The whole header is compared, so one with a parameter gives no extension.</summary>
    public static string GetExtension(string? contentType) => ExtensionByType.GetValueOrDefault(contentType ?? "", "");
}
