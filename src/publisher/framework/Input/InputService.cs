/*
 * Creates the event system object at start if the input configuration asks for it, and destroys it
 * at stop.
 */
using Hestral.FilteredLoggerConfigurator;
using Hestral.Host;

namespace Hestral.Input;

[RequiredServices]
[InitializeAfterServices(typeof(ILoggerConfiguratorService))]
public sealed class InputService : CoreService, IInputService
{
    public EventSystemComponent? EventSystem { get; private set; }

    protected override void Initialize()
    {
        if (Core.Config.GetDeserializedPropertyTree<InputConfig>(InputConfig.ConfigKey).createEventSystem)
            EventSystem = KeptObjects.Create("Event System").Add<EventSystemComponent>();
    }

    protected override void Deinitialize()
    {
        // There is nothing to destroy when the configuration turned creation off.
        EventSystem?.Owner.Destroy();
        EventSystem = null;
    }
}
