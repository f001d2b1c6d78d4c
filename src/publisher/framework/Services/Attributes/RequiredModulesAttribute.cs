namespace Hestral;

/// <summary>The former name of <see cref="RequiredServicesAttribute"/>, read when that one is absent.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RequiredModulesAttribute(params Type[] services) : Attribute
{
    internal RequiredServicesAttribute Successor { get; } = new(services);
}
