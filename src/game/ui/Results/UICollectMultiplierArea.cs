namespace HoldTight.Game.UI;

/// <summary>A stretch of the cart minigame's strip, with the multiplier won by stopping on it.</summary>
public sealed class UICollectMultiplierArea : Component
{
    public float multiplier = 1;
}
