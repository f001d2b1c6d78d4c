namespace Hestral;

/// <summary>The interface by which other services name a service that fills no slot.</summary>
[AttributeUsage(AttributeTargets.Interface)]
public sealed class ServiceIdentifyingTypeAttribute : Attribute;
