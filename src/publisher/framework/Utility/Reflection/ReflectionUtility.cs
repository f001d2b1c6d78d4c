using System.Reflection;

namespace Hestral.Utility;

/// <summary>Finds, creates and inspects the program's types.</summary>
public static partial class ReflectionUtility
{
    private static readonly Lazy<OrderedDictionary<string, Type>> TypeCache = new(IndexProgramTypes);

    /// <summary>
    /// Creates an object with the constructor that fits. What the constructor throws arrives unwrapped.
    /// </summary>
    public static object CreateInstance(Type type, params object?[] args)
    {
        const BindingFlags flags =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;
        return Activator.CreateInstance(type, flags, binder: null, args, culture: null)!;
    }

    /// <summary>Null when no class has, or once had, that name.</summary>
    public static object? CreateInstance(string? typeFullName, params object?[] args) =>
        GetTypeIncludingFormerNames(typeFullName) is { } type ? CreateInstance(type, args) : null;

    /// <summary>The program's types that are assignable to a base, in the same order on every run.</summary>
    public static List<Type> GetInheritingTypes(
        Type baseType,
        bool includeAbstract = false,
        bool includeInterfaces = false,
        Assembly? customAssembly = null,
        Type? excludingDerivingFrom = null,
        bool includeBaseType = false) =>
    [
        .. TypeCache.Value.Values.Where(type =>
            type.IsAssignableTo(baseType) &&
            (type.IsInterface ? includeInterfaces : includeAbstract || !type.IsAbstract) &&
            (customAssembly is null || type.Assembly == customAssembly) &&
            !type.IsAssignableTo(excludingDerivingFrom) &&
            (includeBaseType || type != baseType)),
    ];

    /// <summary>The instance fields of a type and of its bases, most-derived first.</summary>
    public static List<FieldInfo> GetAllFieldsForType(Type type)
    {
        const BindingFlags ownFields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return [.. SelfAndBases(type).SelectMany(level => level.GetFields(ownFields).OrderBy(f => f.MetadataToken))];
    }

    /// <summary>Like assignability, except that the base may be an open generic such as <c>IList&lt;&gt;</c>.</summary>
    public static bool InheritsOrImplements(Type type, Type baseType) =>
        type.IsAssignableTo(baseType) || GetTypeArgumentsAs(type, baseType).Length > 0;

    public static object? GetDefaultValue(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    private static IEnumerable<Type> SelfAndBases(Type type)
    {
        for (var level = type; level is not null; level = level.BaseType)
            yield return level;
    }

    /// <summary>The arguments with which a type is, extends or implements a generic; none when it does not.</summary>
    private static Type[] GetTypeArgumentsAs(Type type, Type genericDefinition) =>
        SelfAndBases(type).Concat(type.GetInterfaces())
            .FirstOrDefault(other => other.IsGenericType && other.GetGenericTypeDefinition() == genericDefinition)
            ?.GetGenericArguments() ?? [];

    private static OrderedDictionary<string, Type> IndexProgramTypes()
    {
        OrderedDictionary<string, Type> types = [];
        foreach (var assembly in EngineHost.Assemblies)
        {
            try
            {
                foreach (var type in assembly.GetTypes())
                    types.TryAdd(type.FullName!, type);
            }
            catch (ReflectionTypeLoadException failure)
            {
                // Not through Log, whose own creation searches these types.
                EngineLog.Error($"Cannot list the types of {assembly.GetName().Name}: {failure.Message}");
            }
        }

        return types;
    }
}
