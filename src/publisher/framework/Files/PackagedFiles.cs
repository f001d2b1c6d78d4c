/*
 * Opens a packaged file as a Java stream through java.net.URL, and treats a Java exception while
 * opening as a missing file. Both public methods close the stream they get.
 */
using HoldTight.Engine.Native;

namespace Hestral.Utility;

/// <summary>Reads files inside the installed package, which only the device can open, by their jar URLs.</summary>
internal static class PackagedFiles
{
    public static bool Exists(string url)
    {
        using var stream = Open(url);
        stream?.Call("close");
        return stream is not null;
    }

    public static byte[]? Read(string url)
    {
        using var stream = Open(url);
        try
        {
            return stream?.Call<byte[]>("readAllBytes");
        }
        finally
        {
            stream?.Call("close");
        }
    }

    /// <summary>
    /// The second attempt covers files kept in the base package: ".../split_a.apk!/assets/f" is
    /// retried as ".../base.apk!/assets/f".
    /// </summary>
    private static JavaObject? Open(string url) => TryOpen(url) ?? TryOpen(FileUtility.GetFilePathInBaseApk(url));

    private static JavaObject? TryOpen(string url)
    {
        try
        {
            using var address = new JavaObject("java.net.URL", url);
            return address.Call<JavaObject>("openStream");
        }
        catch (JavaException)
        {
            // Null lets Open go on to its second attempt.
            return null;
        }
    }
}
