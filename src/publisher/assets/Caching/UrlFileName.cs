using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Hestral.Assets;

/// <summary>Names the cache entry of an address. Caches on players' devices rely on the name never changing.</summary>
internal static partial class UrlFileName
{
    /// <summary>File systems allow 255 bytes, and the hash and the extensions need room too.</summary>
    private const int MaxStemBytes = 200;

    private const string ForbiddenCharacters = "<>:\"/\\|?*";

    public static string For(string url)
    {
        var hash = Hash(url);
        var magnitude = hash < 0 ? unchecked(-hash) : hash;
        return $"{MakeLegal(Stem(url))}_{magnitude.ToString(CultureInfo.InvariantCulture)}";
    }

    private static string Stem(string url)
    {
        var name = url[(url.LastIndexOf('/') + 1)..];
        var dot = name.LastIndexOf('.');
        return dot < 0 ? name : name[..dot];
    }

    /// <summary>Addresses come from servers, so their text must not steer the path or upset any file system.</summary>
    private static string MakeLegal(string stem)
    {
        var legal = new StringBuilder();
        var bytes = 0;
        foreach (var rune in stem.EnumerateRunes())
        {
            bytes += rune.Utf8SequenceLength;
            if (bytes > MaxStemBytes)
                break;

            var text = rune.ToString();
            legal.Append(Rune.IsControl(rune) || ForbiddenCharacters.Contains(text) ? "_" : text);
        }

        var name = legal.ToString();
        return WindowsDeviceName().IsMatch(name) ? "_" + name : name;
    }

    private static int Hash(string text)
    {
        const uint Seed = 5381;
        const uint OddMultiplier = 1566083941;

        uint even = Seed, odd = Seed;
        for (var i = 0; i < text.Length && text[i] != '\0'; i++)
        {
            ref var accumulator = ref i % 2 == 0 ? ref even : ref odd;
            accumulator = unchecked(accumulator * 33) ^ text[i];
        }

        return unchecked((int)(even + odd * OddMultiplier));
    }

    /// <summary>Windows reserves these names whatever follows their first dot.</summary>
    [GeneratedRegex(@"^(CON|PRN|AUX|NUL|COM\d|LPT\d) *\.", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex WindowsDeviceName();
}
