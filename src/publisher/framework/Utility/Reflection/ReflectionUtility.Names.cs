using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Reflection.Metadata;
using System.Text.RegularExpressions;

namespace Hestral.Utility;

public static partial class ReflectionUtility
{
    private static readonly Lazy<ConcurrentDictionary<string, Type>> FormerNames = new(IndexFormerNames);

    public static IReadOnlyDictionary<string, Type> FormerTypeNamesMap => FormerNames.Value;

    public static Type? GetType(string fullName)
    {
        if (TypeCache.Value.TryGetValue(fullName, out var type))
            return type;

        // Names come from files and servers too. Parsing first turns away the malformed and the absurdly nested.
        if (!TypeName.TryParse(fullName, out _))
            return null;

        try
        {
            return Type.GetType(fullName);
        }
        catch (Exception failure) when (failure is ArgumentException or TypeLoadException or IOException)
        {
            return null;
        }
    }

    public static Type? GetTypeIncludingFormerNames(string? typeName)
    {
        var type = FindType(typeName);
        if (type is null && typeName is not null && ParseGenericArguments(typeName).Count > 0 && !typeName.Contains(", "))
        {
            Exceptions.Throw(new Exception(
                $"Invalid type name exception for type '{typeName}'. " +
                "Generic types names are required to have assembly name specified"));
        }

        return type;
    }

    public static void AddFormerTypeName(string formerName, Type type) => FormerNames.Value[formerName] = type;

    public static bool TryGetFormerType(string typeName, [NotNullWhen(true)] out Type? type) =>
        FormerTypeNamesMap.TryGetValue(typeName, out type) || TryMappingGenericType(typeName, out type);

    /// <summary>Builds a generic type whose definition or arguments may go by former names.</summary>
    public static bool TryMappingGenericType(string typeName, [NotNullWhen(true)] out Type? type)
    {
        type = null;
        var argumentNames = ParseGenericArguments(typeName);
        if (argumentNames.Count == 0 || !typeName.Contains(", ") ||
            FindType(StripGenericSpecification(typeName)) is not { IsGenericTypeDefinition: true } definition)
        {
            return false;
        }

        try
        {
            type = definition.MakeGenericType([.. argumentNames.Select(FindType).OfType<Type>()]);
            return true;
        }
        catch (ArgumentException)
        {
            // An argument was not found, or does not meet the definition's constraints.
            return false;
        }
    }

    /// <summary>Removes versions, cultures and key tokens, so that a stored name outlives the build.</summary>
    public static string StripAssemblyFullyQualifiedTypeName(string typeName) => AssemblyDetails().Replace(typeName, "");

    /// <summary>The full name of a generic type's definition: "List`1[[Int32]]" gives "List`1".</summary>
    public static string StripGenericSpecification(string typeName) => typeName.Split('[', 2)[0];

    public static List<string> ParseGenericArguments(string typeName) => TypeName.TryParse(typeName, out var parsed)
        ? [.. parsed.GetGenericArguments().Select(argument => argument.AssemblyQualifiedName)]
        : [];

    public static string CreateGenericTypeName(string definitionName, IEnumerable<string> argumentNames) =>
        $"{definitionName}[{string.Join(',', argumentNames.Select(name => $"[{name}]"))}]";

    /// <summary>
    /// The type that has or had a name. Unlike the public lookup, no name is treated as a programming error.
    /// </summary>
    internal static Type? FindType(string? typeName)
    {
        if (string.IsNullOrEmpty(typeName))
            return null;

        var name = StripAssemblyFullyQualifiedTypeName(typeName);
        if (GetType(name) is { } current)
            return current;
        if (TryGetFormerType(name, out var former))
            return former;

        // A class may have moved to another assembly as well as to another name.
        return TypeName.TryParse(name, out var parsed) && parsed.AssemblyName is not null
            ? FindType(parsed.FullName)
            : null;
    }

    private static ConcurrentDictionary<string, Type> IndexFormerNames()
    {
        ConcurrentDictionary<string, Type> names = [];
        foreach (var type in TypeCache.Value.Values)
        {
            foreach (var attribute in type.GetCustomAttributes<FormerlyKnownAsAttribute>())
                names[attribute.FormerName] = type;
        }

        return names;
    }

    [GeneratedRegex(@", ((Culture|PublicKeyToken)=\w*)|(, Version=\d+\.\d+\.\d+\.\d+)")]
    private static partial Regex AssemblyDetails();
}
