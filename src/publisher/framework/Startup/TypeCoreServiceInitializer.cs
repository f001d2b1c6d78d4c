/*
 * Describes a concrete class directly, with its dependencies read on construction, so Initialize
 * has nothing to add.
 */
namespace Hestral;

/// <summary>For a service class that was found by search.</summary>
internal sealed class TypeCoreServiceInitializer : CoreServiceInitializer
{
    public TypeCoreServiceInitializer(Type serviceType)
    {
        ServiceType = serviceType;
        // Without a marked interface, the class is known by its own type.
        ServiceIdentifyingType = serviceType.GetInterfaces()
            .FirstOrDefault(type => type.IsDefined(typeof(ServiceIdentifyingTypeAttribute), inherit: false))
            ?? serviceType;
        ReadDependencies(serviceType);
    }

    public override Type ServiceType { get; }

    public override Type ServiceIdentifyingType { get; }
}
