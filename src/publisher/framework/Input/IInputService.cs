/*
 * Exposes the event system component that pointer input relies on.
 */
namespace Hestral.Input;

/// <summary>Provides what pointer input needs.</summary>
[ServiceTypeKey(ServicesFacadeConfig.CoreServicesConfigPath + "/inputServiceType", "Hestral.Input.InputService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IInputService : ICoreService
{
    /// <summary>
    /// Null when the configuration turns it off or the service has stopped.
    /// </summary>
    EventSystemComponent? EventSystem { get; }
}
