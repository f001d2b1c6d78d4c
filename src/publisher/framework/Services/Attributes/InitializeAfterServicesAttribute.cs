namespace Hestral;

/// <summary>The services that start first when they are present.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class InitializeAfterServicesAttribute(params Type[] services) : Attribute
{
    public IReadOnlyList<string> ServicesTypeNames { get; } = [.. services.Select(type => type.FullName!)];
}
