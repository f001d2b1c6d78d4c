using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace HoldTight.Engine;

/// <summary>
/// Says what is wrong with a record file in the words of the file: the field by its path, as it is spelt there, and what
/// it should hold. The reader's own messages name the records by their names in code, which a designer never sees.
/// </summary>
internal static partial class JsonFaults
{
    /// <param name="text">The file's text, to quote a number that is too large for its field.</param>
    public static string Describe(JsonException error, JsonTypeInfo root, string? text = null)
    {
        // Found first, since the reader's own message for these names the wrong place or none, and its path may lead
        // through a name given twice, which no tree of the text can follow.
        if (text is not null && JsonDamage.Find(text) is { } damage)
        {
            return damage.Place == ""
                ? $"the file {damage.Problem} (line {damage.Line})."
                : $"\"{damage.Place}\" {damage.Problem} (line {damage.Line}).";
        }

        // Names as the file spells them, escaped, since one may hold a line break; the reader's own message quotes the
        // path raw.
        var path = Steps(error.Path);
        var field = LoggedText.Escape(string.Concat(path.Select((step, i) => step.Index is { } index ? $"[{index}]" : i == 0 ? step.Name : $".{step.Name}")));
        var message = LoggedText.Escape(error.Message);
        var line = error.LineNumber is { } number ? $" (line {number + 1})" : "";

        if (NotConverted().Match(message) is { Success: true } conversion)
        {
            var named = conversion.Groups["type"].Value;
            if (field != "" && InfoAt(root, path, named)?.Type is { } type && TooLarge(type, text, path) is { } bounds)
            {
                return $"\"{field}\" should be {bounds}{line}.";
            }

            var kind = KindAt(root, path, named);
            return field == "" ? $"the file should hold {kind}." : $"\"{field}\" should be {kind}{line}.";
        }

        if (MissingNames().Match(message) is { Success: true } missing)
        {
            var names = string.Join(", ", Quoted().Matches(missing.Groups["names"].Value).Select(name => $"\"{name.Groups[1].Value}\""));
            return field == "" ? $"it needs {names}." : $"\"{field}\" needs {names}{line}.";
        }

        if (message.StartsWith("Read unrecognized type discriminator", StringComparison.Ordinal)
            && InfoAt(root, path)?.PolymorphismOptions is { } kinds)
        {
            var names = string.Join(", ", kinds.DerivedTypes.Select(kind => kind.TypeDiscriminator));
            var given = Quoted().Match(message) is { Success: true } id ? $", not \"{id.Groups[1].Value}\"" : "";
            return $"\"{field}.{kinds.TypeDiscriminatorPropertyName}\" should be one of {names}{given}{line}.";
        }

        if (message.StartsWith("The JSON property '", StringComparison.Ordinal) && field != "")
            return $"there is no field \"{field}\"{line}.";

        if (message.Contains("doesn't allow setting null values", StringComparison.Ordinal) && field != "")
            return $"\"{field}\" should not be null{line}.";

        return message;
    }

    /// <summary>
    /// For a whole number too large for its field, such as 2147483648 for one of 32 bits, what the field holds and what it
    /// was given; null for any other fault.
    /// </summary>
    private static string? TooLarge(Type type, string? text, List<Step> path)
    {
        if (type.IsEnum || text is null || !IsWhole(type))
            return null;

        JsonNode? node;
        try
        {
            node = JsonNode.Parse(text, documentOptions: new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException)
        {
            return null;
        }

        foreach (var step in path)
            node = step.Index is { } index ? (node as JsonArray)?.ElementAtOrDefault(index) : (node as JsonObject)?[step.Name!];

        if (node is not JsonValue value || value.GetValueKind() != JsonValueKind.Number
            || !double.TryParse(value.ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            || !(double.IsInteger(number) || double.IsInfinity(number)))
        {
            return null;
        }

        var (lowest, highest) = (Bound(type, "MinValue"), Bound(type, "MaxValue"));
        return $"a whole number from {lowest} to {highest}, not {value.ToJsonString()}, which is too large";
    }

    private static bool IsWhole(Type type) => Type.GetTypeCode(type) is TypeCode.Byte or TypeCode.SByte or TypeCode.Int16
        or TypeCode.UInt16 or TypeCode.Int32 or TypeCode.UInt32 or TypeCode.Int64 or TypeCode.UInt64;

    private static string Bound(Type type, string name) =>
        Convert.ToString(type.GetField(name)!.GetValue(null), CultureInfo.InvariantCulture)!;

    /// <summary>What a value of the type looks like in a file.</summary>
    private static string KindOf(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum)
            return "one of " + string.Join(", ", Enum.GetNames(type));

        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => "true or false",
            TypeCode.Byte or TypeCode.SByte or TypeCode.Int16 or TypeCode.UInt16 or TypeCode.Int32 or TypeCode.UInt32
                or TypeCode.Int64 or TypeCode.UInt64 => "a whole number",
            TypeCode.Single or TypeCode.Double or TypeCode.Decimal => "a number",
            TypeCode.String or TypeCode.Char => "a text in quotes",
            _ => "a group of named values in braces",
        };
    }

    /// <summary>
    /// What the field at the end of the path should hold. Where the fault is a dictionary's name rather than its value,
    /// the message names the type of the names, and that is what is described.
    /// </summary>
    private static string KindAt(JsonTypeInfo root, List<Step> path, string namedType) =>
        InfoAt(root, path, namedType) switch
        {
            null => Type.GetType(namedType) is { } named ? KindOf(named) : "a value of another kind",
            { Kind: JsonTypeInfoKind.Enumerable } => "a list in square brackets",
            { Kind: JsonTypeInfoKind.Dictionary or JsonTypeInfoKind.Object } => "a group of named values in braces",
            var info => KindOf(info.Type),
        };

    /// <summary>Follows the path through the records; null where it leaves what they describe.</summary>
    private static JsonTypeInfo? InfoAt(JsonTypeInfo root, List<Step> path, string namedType = "")
    {
        var info = root;
        foreach (var step in path)
        {
            Type? next = info.Kind switch
            {
                JsonTypeInfoKind.Enumerable => info.ElementType,
                JsonTypeInfoKind.Dictionary when info.KeyType?.ToString() == namedType => info.KeyType,
                JsonTypeInfoKind.Dictionary => info.ElementType,
                JsonTypeInfoKind.Object => PropertyOf(info, step.Name),
                _ => null,
            };
            if (next is null)
                return null;

            info = info.Options.GetTypeInfo(next);
        }

        return info;
    }

    /// <summary>A field of the record, or of any of the kinds that it may be.</summary>
    private static Type? PropertyOf(JsonTypeInfo info, string? name) =>
        info.Properties.FirstOrDefault(property => string.Equals(property.Name, name, StringComparison.OrdinalIgnoreCase))
            ?.PropertyType
        ?? info.PolymorphismOptions?.DerivedTypes
            .Select(kind => PropertyOf(info.Options.GetTypeInfo(kind.DerivedType), name))
            .FirstOrDefault(type => type is not null);

    /// <summary>The steps of a path such as $.days[0].coins or $['a name'].</summary>
    private static List<Step> Steps(string? path) =>
    [
        .. PathStep().Matches(path ?? "").Select(step => step.Groups["index"].Success
            ? new Step(null, int.Parse(step.Groups["index"].Value, CultureInfo.InvariantCulture))
            : new Step(step.Groups["name"].Success ? step.Groups["name"].Value : step.Groups["quoted"].Value, null)),
    ];

    [GeneratedRegex(@"\.(?<name>[^.\[]+)|\['(?<quoted>[^']*)'\]|\[(?<index>\d+)\]")]
    private static partial Regex PathStep();

    [GeneratedRegex(@"^The JSON value could not be converted to (?<type>\S+)\.")]
    private static partial Regex NotConverted();

    [GeneratedRegex(@"missing required properties including: (?<names>.*)$")]
    private static partial Regex MissingNames();

    [GeneratedRegex("'([^']*)'")]
    private static partial Regex Quoted();

    private readonly record struct Step(string? Name, int? Index);
}
