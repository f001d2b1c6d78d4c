namespace HoldTight.Game.UI;

/// <summary>Takes the presses on a native advert, so that they reach nothing behind it.</summary>
public sealed class NativeAdClickHandler : Component, IPointerDownListener
{
    public void OnPointerDown()
    {
    }
}
