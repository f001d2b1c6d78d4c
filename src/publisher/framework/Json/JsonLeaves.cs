using System.Globalization;

namespace Hestral.Serialization.Json;

/// <summary>Converts between simple values and leaves, always in the invariant culture.</summary>
internal static class JsonLeaves
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private static readonly Dictionary<Type, Func<string, object>> TextParsers = new()
    {
        [typeof(string)] = text => text,
        [typeof(DateTime)] = text => DateTime.Parse(text, Invariant, DateTimeStyles.RoundtripKind),
        [typeof(DateTimeOffset)] = text => DateTimeOffset.Parse(text, Invariant),
        [typeof(TimeSpan)] = text => TimeSpan.Parse(text, Invariant),
        [typeof(Guid)] = text => Guid.Parse(text),
        [typeof(Uri)] = text => new Uri(text, UriKind.RelativeOrAbsolute),
    };

    public static bool IsLeafType(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(decimal) || TextParsers.ContainsKey(type);

    public static JsonProperty ToLeaf(object value)
    {
        if (value is bool flag)
            return new JsonProperty(flag ? "true" : "false", JsonObjectType.Boolean);

        // Infinities and NaN are no JSON numbers, so they are quoted like any other text.
        var text = Convert.ToString(value, Invariant) ?? "";
        var isNumeric = value is decimal || (value.GetType().IsPrimitive && value is not char);
        return new JsonProperty(
            text, isNumeric && JsonUtility.IsValidNumber(text) ? JsonObjectType.Number : JsonObjectType.String);
    }

    public static bool TryConvert(JsonProperty leaf, Type type, out object? value)
    {
        if (type != typeof(object))
            return TryParse(leaf.Value, type, out value);

        return leaf.ObjectType switch
        {
            JsonObjectType.Boolean => TryParse(leaf.Value, typeof(bool), out value),
            JsonObjectType.Number =>
                TryParse(leaf.Value, typeof(long), out value) || TryParse(leaf.Value, typeof(double), out value),
            _ => TryParse(leaf.Value, typeof(string), out value),
        };
    }

    /// <summary>
    /// A number that names no value, or sets a flag that none has, stands for nothing that the reader of the field knows,
    /// so it fits no more than a misspelt name does.
    /// </summary>
    private static bool IsNamed(Type type, object value)
    {
        if (Enum.IsDefined(type, value))
            return true;
        if (!type.IsDefined(typeof(FlagsAttribute), inherit: false))
            return false;

        var known = Enum.GetValuesAsUnderlyingType(type).Cast<object>().Aggregate(0UL, (all, flag) => all | Bits(flag));
        return (Bits(value) & ~known) == 0;

        static ulong Bits(object number) => unchecked((ulong)Convert.ToInt64(number, Invariant));
    }

    public static bool TryParse(string text, Type type, out object? value)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        value = null;

        // The tree keeps a lone surrogate escape as it came, so that it writes back the same; as a value it is damage.
        if (!JsonDamage.IsWellFormed(text))
            return false;
        if (type.IsEnum)
            return Enum.TryParse(type, text, ignoreCase: true, out value) && IsNamed(type, value!);
        if (!IsLeafType(type))
            return false;

        try
        {
            value = TextParsers.TryGetValue(type, out var parse)
                ? parse(text)
                : Convert.ChangeType(text, type, Invariant);
            return true;
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or InvalidCastException)
        {
            return false;
        }
    }
}
