/*
 * Resolves a slot interface to the class named in the configuration, or to the slot's default, and
 * reads that class's dependencies. Initialize must run before ServiceType is used, and a slot that
 * ends up without a class is left out by CoreInitializer.
 */
using System.Reflection;
using Hestral.Utility;

namespace Hestral;

/// <summary>For a slot, whose class the configuration chooses.</summary>
internal sealed class TypeConfigurableCoreServiceInitializer(Type serviceIdentifyingType, Config config)
    : CoreServiceInitializer
{
    private Type? serviceType;

    public override Type? ServiceType => serviceType;

    public override Type ServiceIdentifyingType { get; } =
        serviceIdentifyingType ?? throw new ArgumentNullException(nameof(serviceIdentifyingType));

    public override void Initialize()
    {
        serviceType = ResolveServiceType();
        if (serviceType is not null)
            ReadDependencies(serviceType);
    }

    private Type? ResolveServiceType()
    {
        if (ServiceIdentifyingType.GetCustomAttribute<ServiceTypeKeyAttribute>() is not { } slot)
        {
            Log.ErrorFormat(
                "Cannot Initialize Service of type {0}. No 'ServiceTypeKeyAttribute' found on it.",
                ServiceIdentifyingType);
            return null;
        }

        // A missing, null or empty setting selects the default class.
        if (config.GetProperty(slot.TypeKey) is not { IsNull: false, Value: { Length: > 0 } configuredName })
            return ReflectionUtility.GetTypeIncludingFormerNames(slot.DefaultType);

        var configured = ReflectionUtility.GetTypeIncludingFormerNames(configuredName);
        // A name that is set but unknown does not fall back to the default. The error is logged
        // and the slot stays without a class.
        if (configured is null)
        {
            Log.ErrorFormat(
                "The reflected type {0} was not found in Assembly. This might have happened because of namespace " +
                "change. Please verify your 'Services Facade Config'",
                configuredName);
        }

        return configured;
    }
}
