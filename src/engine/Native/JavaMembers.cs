using System.Reflection;

namespace HoldTight.Engine.Native;

/// <summary>Finds and runs members by name. Case is ignored, so that each side keeps its own naming style.</summary>
internal static class JavaMembers
{
    private const BindingFlags PublicMembers =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy |
        BindingFlags.IgnoreCase;

    public static object Construct(Type type, object?[] arguments) =>
        Run(type.GetConstructors(), null, arguments, $"new {type.Name}")!;

    public static object? Call(object target, string method, object?[] arguments)
    {
        var type = target.GetType();
        var overloads = type.GetMember(method, MemberTypes.Method, PublicMembers).Cast<MethodBase>();
        return Run(overloads, target, arguments, $"{type.Name}.{method}");
    }

    public static object? Read(object target, string field)
    {
        var type = target.GetType();
        if (type.GetField(field, PublicMembers) is { } found)
            return found.GetValue(target);

        var getter = type.GetProperty(field, PublicMembers)?.GetMethod
            ?? throw new JavaException($"{type.Name} has no field '{field}'.");
        return Run([getter], target, [], $"{type.Name}.{field}");
    }

    private static object? Run(IEnumerable<MethodBase> overloads, object? target, object?[] arguments, string name)
    {
        var values = Array.ConvertAll(arguments, value => value is JavaReference reference ? reference.Target : value);
        var member = overloads.FirstOrDefault(overload => Accepts(overload.GetParameters(), values))
            ?? throw new JavaException($"There is no {name}({Describe(values)}).");
        try
        {
            return member is ConstructorInfo constructor ? constructor.Invoke(values) : member.Invoke(target, values);
        }
        catch (TargetInvocationException failure) when (failure.InnerException is { } cause)
        {
            throw new JavaException($"{name} failed: {cause.Message}", cause);
        }
    }

    private static bool Accepts(ParameterInfo[] parameters, object?[] values) =>
        parameters.Length == values.Length &&
        parameters.All(parameter => values[parameter.Position] is { } value
            ? parameter.ParameterType.IsInstanceOfType(value)
            : !parameter.ParameterType.IsValueType);

    private static string Describe(object?[] values) =>
        string.Join(", ", values.Select(value => value?.GetType().Name ?? "null"));
}
