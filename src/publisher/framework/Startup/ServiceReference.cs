using Hestral.Utility;

namespace Hestral;

/// <summary>
/// A service that another one names as a dependency. Its type is null when the program has no such type.
/// </summary>
internal readonly record struct ServiceReference(string Name, Type? Type)
{
    public static ServiceReference Resolve(string name) =>
        new(name, ReflectionUtility.GetTypeIncludingFormerNames(name));
}
