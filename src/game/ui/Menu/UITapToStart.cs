namespace HoldTight.Game.UI;

/// <summary>Acts as the pointer goes down, so that the same press can go on to boost.</summary>
public sealed class UITapToStart : Component, IPointerDownListener
{
    public event Action? onTapToStart;

    public void OnPointerDown() => onTapToStart?.Invoke();
}
