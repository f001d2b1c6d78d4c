namespace HoldTight.Engine.UI;

/// <summary>A control that is clicked. It has no look of its own.</summary>
public sealed class Button : Component, IPointerClickListener
{
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>Held down with the pointer still on it.</summary>
    public bool IsPressed => Interactable && EventSystem.Pressed == Owner && IsHovered;

    public bool IsHovered => EventSystem.Hovered == Owner;

    public void ClearListeners() => Clicked = null;

    void IPointerClickListener.OnPointerClick()
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
