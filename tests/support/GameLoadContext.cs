using System.Reflection;
using System.Runtime.Loader;

namespace HoldTight.Testing;

/// <summary>Loads the project's own assemblies anew, and shares every library with the rest of the process.</summary>
internal sealed class GameLoadContext() : AssemblyLoadContext(isCollectible: true)
{
    private static readonly string[] OwnPrefixes = ["HoldTight.", "Hestral.", "Tarnwell."];

    /// <summary>This context's version of a type.</summary>
    public Type Translate(Type type)
    {
        if (type.IsArray)
            return Translate(type.GetElementType()!).MakeArrayType();
        if (type.IsConstructedGenericType)
            return Translate(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Translate)]);

        var assembly = type.Assembly.GetName();
        return IsOwn(assembly) ? LoadFromAssemblyName(assembly).GetType(type.FullName!, throwOnError: true)! : type;
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsOwn(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    private static bool IsOwn(AssemblyName assembly) => OwnPrefixes.Any(assembly.Name!.StartsWith);
}
