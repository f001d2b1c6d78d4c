namespace Hestral;

/// <summary>
/// The services that must be present exactly once and start first. A service that declares nothing follows every
/// slot, so a class that fills a slot has to declare a list, if only an empty one.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RequiredServicesAttribute(params Type[] services) : Attribute
{
    public IReadOnlyList<string> RequiredServicesTypeNames { get; } = [.. services.Select(type => type.FullName!)];
}
