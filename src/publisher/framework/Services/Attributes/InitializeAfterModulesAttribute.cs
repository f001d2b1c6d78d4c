namespace Hestral;

/// <summary>The former name of <see cref="InitializeAfterServicesAttribute"/>, read when that one is absent.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class InitializeAfterModulesAttribute(params Type[] services) : Attribute
{
    internal InitializeAfterServicesAttribute Successor { get; } = new(services);
}
