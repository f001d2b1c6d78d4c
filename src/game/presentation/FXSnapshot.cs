/*
 * Carries a single image reference, null until something outside assigns it.
 */
namespace HoldTight.Game.Presentation;

/// <summary>A framed photograph.</summary>
public sealed class FXSnapshot : Component
{
    public RawImage snapImage = null!;
}
