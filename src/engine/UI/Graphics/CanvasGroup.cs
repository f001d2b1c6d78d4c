namespace HoldTight.Engine.UI;

/// <summary>Fades, or takes out of the pointer's reach, its object and everything under it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the pointer passes through to whatever lies behind.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>When false the controls still stop the pointer, but do not answer it.</summary>
    public bool Interactable { get; set; } = true;
}
