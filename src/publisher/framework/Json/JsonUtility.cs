using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using Hestral.Utility;

namespace Hestral.Serialization.Json;

/// <summary>What the reader and the writer share.</summary>
internal static partial class JsonUtility
{
    /// <summary>The member that names the class of the object holding it.</summary>
    public const string InstanceTypeKey = "core_InstanceType";

    /// <summary>The member that holds the value in an envelope that names its class.</summary>
    public const string InstanceValueKey = "core_InstanceValue";

    /// <summary>Far beyond any real document, and far short of the stack.</summary>
    public const int MaxDepth = 512;

    private static readonly ConcurrentDictionary<Type, OrderedDictionary<string, FieldInfo>> FieldsByType = new();

    /// <summary>The fields that are written and read, by their keys.</summary>
    public static IReadOnlyDictionary<string, FieldInfo> GetSerializableFields(Type type) =>
        FieldsByType.GetOrAdd(type, FindSerializableFields);

    public static bool IsValidNumber(string text) => NumberPattern().IsMatch(text);

    public static string ToJsonString(string text) => Json.Enquote(Escape(text));

    public static string Escape(string? text) => EscapablePattern().Replace(text ?? "", match => match.Value[0] switch
    {
        '\b' => @"\b",
        '\f' => @"\f",
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        '"' => "\\\"",
        '\\' => @"\\",
        var other => string.Create(CultureInfo.InvariantCulture, $"\\u{(int)other:x4}"),
    });

    /// <summary>Lays compact JSON out with one member to a line, indented by tabs.</summary>
    public static string PrettyPrint(string compact)
    {
        var pretty = new StringBuilder();
        var depth = 0;
        var inString = false;
        for (var i = 0; i < compact.Length; i++)
        {
            var character = compact[i];
            inString ^= character == '"';
            _ = character switch
            {
                '\\' when inString => pretty.Append(character).Append(compact[++i]),
                _ when inString => pretty.Append(character),
                '{' or '[' => pretty.Append(character).Append('\n').Append('\t', ++depth),
                '}' or ']' => pretty.Append('\n').Append('\t', --depth).Append(character),
                ',' => pretty.Append(",\n").Append('\t', depth),
                ':' => pretty.Append(": "),
                _ => pretty.Append(character),
            };
        }

        return pretty.ToString();
    }

    private static OrderedDictionary<string, FieldInfo> FindSerializableFields(Type type)
    {
        OrderedDictionary<string, FieldInfo> fields = [];
        foreach (var field in ReflectionUtility.GetAllFieldsForType(type).Where(IsSerializable))
            fields.TryAdd(field.GetCustomAttribute<SerializeToJsonAsAttribute>()?.Alias ?? field.Name, field);
        return fields;
    }

    private static bool IsSerializable(FieldInfo field) =>
        !field.FieldType.IsAssignableTo(typeof(Delegate)) &&
        !field.IsDefined(typeof(DontSerializeToJsonAttribute)) &&
        (field.IsPublic
            ? !field.IsDefined(typeof(NonSerializedAttribute))
            : field.IsDefined(typeof(SerializeToJsonAttribute)));

    [GeneratedRegex(@"\A-?(?>0|[1-9][0-9]*)(?>\.[0-9]+)?(?>[eE][+-]?[0-9]+)?\z")]
    private static partial Regex NumberPattern();

    // Quotes, backslashes, control and invisible characters, and half surrogate pairs, which UTF-8 cannot carry.
    [GeneratedRegex(
        """["\\\u0000-\u001f\u007f-\u009f\u00ad\u0600-\u0604\u070f\u17b4\u17b5\u200c-\u200f\u2028-\u202f""" +
        @"\u2060-\u206f\ufeff\ufff0-\uffff]|[\ud800-\udbff](?![\udc00-\udfff])|(?<![\ud800-\udbff])[\udc00-\udfff]")]
    private static partial Regex EscapablePattern();
}
