/*
 * Turns the bytes of an XML property list into plain .NET objects. Parse loads the document and
 * requires a plist root holding exactly one value, which Read converts by its element name.
 * Containers recurse: an array maps Read over its children, and a dict goes through
 * ReadDictionary, which calls Read for each value.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Tarnwell.VarazAririv;

/// <summary>Reads XML property lists.</summary>
public static class PropertyList
{
    /// <summary>
    /// The default setting throws on a DOCTYPE, which property lists usually carry; ignoring it
    /// lets them load.
    /// </summary>
    private static readonly XmlReaderSettings WithoutDocumentType = new() { DtdProcessing = DtdProcessing.Ignore };

    /// <summary>
    /// The top-level value: a dictionary, list, string, long, double, bool, UTC date or byte array.
    /// </summary>
    /// <exception cref="FormatException">The bytes are not a well-formed property list.</exception>
    public static object Parse(byte[] bytes)
    {
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(bytes), WithoutDocumentType);
            var root = XElement.Load(reader);
            return root.Name == "plist" && root.Elements().ToList() is [var value]
                ? Read(value)
                : throw new FormatException("Expected one value inside <plist>.");
        }
        catch (Exception failure) when (failure is XmlException or OverflowException)
        {
            // Malformed XML and an integer too large for a long leave as FormatException too, so
            // callers have one type to catch.
            throw new FormatException(failure.Message, failure);
        }
    }

    private static object Read(XElement element) => element.Name.LocalName switch
    {
        "dict" => ReadDictionary(element),
        "array" => element.Elements().Select(Read).ToList(),
        "string" => element.Value,
        "integer" => long.Parse(element.Value, CultureInfo.InvariantCulture),
        "real" => double.Parse(element.Value, NumberStyles.Float, CultureInfo.InvariantCulture),
        "true" => true,
        "false" => false,
        "date" => DateTimeOffset.Parse(element.Value, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal)
            .UtcDateTime,
        "data" => Convert.FromBase64String(element.Value),
        var name => throw new FormatException($"<{name}> is not a value."),
    };

    private static Dictionary<string, object> ReadDictionary(XElement element)
    {
        var entries = new Dictionary<string, object>();
        foreach (var pair in element.Elements().Chunk(2))
        {
            // Elements are taken in twos, so a dict with three children ends in a chunk of one,
            // which fails this pattern just as a missing key does.
            if (pair is not [{ Name.LocalName: "key" } key, var value])
                throw new FormatException("Keys and values must alternate inside <dict>.");
            // A repeated key keeps its last value.
            entries[key.Value] = Read(value);
        }

        return entries;
    }
}
