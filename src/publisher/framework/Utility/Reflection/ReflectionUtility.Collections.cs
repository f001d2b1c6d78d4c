using System.Collections;
using System.Reflection;

namespace Hestral.Utility;

public static partial class ReflectionUtility
{
    /// <summary>True for arrays, lists, and the generic interfaces that a list can stand in for.</summary>
    public static bool IsListOrArray(Type type) =>
        type.IsAssignableTo(typeof(IList)) ||
        (type is { IsInterface: true, GenericTypeArguments: [var element] } &&
            typeof(List<>).MakeGenericType(element).IsAssignableTo(type));

    public static bool IsDictionary(Type type) =>
        type.IsAssignableTo(typeof(IDictionary)) || GetDictionaryTypeArguments(type).Length > 0;

    public static Type? GetArrayTypeElementType(Type type) =>
        type.IsArray ? type.GetElementType() : GetTypeArgumentsAs(type, typeof(IEnumerable<>)).FirstOrDefault();

    /// <summary>The key type and the value type; none when the type is no generic dictionary.</summary>
    public static Type[] GetDictionaryTypeArguments(Type type) =>
        GetTypeArgumentsAs(type, typeof(IDictionary<,>)) is { Length: > 0 } arguments
            ? arguments
            : GetTypeArgumentsAs(type, typeof(IReadOnlyDictionary<,>));

    /// <summary>The field that holds the value in each of a dictionary type's pairs.</summary>
    public static FieldInfo? GetDictionaryValueFieldInfo(Type type) =>
        GetDictionaryTypeArguments(type) is { Length: > 0 } arguments
            ? GetAllFieldsForType(typeof(KeyValuePair<,>).MakeGenericType(arguments))[^1]
            : null;
}
