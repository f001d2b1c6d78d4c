using System.Security.Cryptography;

namespace Hestral.Utility;

/// <summary>Short identifiers of digits and letters, drawn at random or counted.</summary>
public static class SimpleGuid
{
    private const string Alphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    public static string NewGuid(int length) => RandomNumberGenerator.GetString(Alphabet, length);

    public static string FirstGuid(int length) => new(Alphabet[0], length);

    /// <summary>The successor. The last identifier of a length is followed by one a character longer.</summary>
    public static string NextGuid(string guid)
    {
        var stem = guid.TrimEnd(Alphabet[^1]);
        var carried = FirstGuid(guid.Length - stem.Length);
        return stem is ""
            ? Alphabet[1] + carried
            : stem[..^1] + Alphabet[Alphabet.IndexOf(stem[^1]) + 1] + carried;
    }

    /// <summary>The successor at a fixed length: padded when shorter, wrapping round when longer.</summary>
    public static string NextGuidOfLength(string guid, int length) =>
        NextGuid(guid).PadLeft(length, Alphabet[0])[^length..];
}
