using HoldTight.Engine.UI;

namespace Hestral.Input;

/// <summary>
/// The services' view of the UI event system. The engine routes the pointer itself and needs no input modules.
/// </summary>
public sealed class EventSystemComponent : Component
{
    public bool IsPointerOverUI => EventSystem.IsPointerOverUI;

    public SceneObject? Pressed => EventSystem.Pressed;
}
