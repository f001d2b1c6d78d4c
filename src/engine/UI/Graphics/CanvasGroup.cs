namespace HoldTight.Engine.UI;

/// <summary>Fades, or locks the controls of, its object and everything under it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the controls still stop the pointer, but do not answer it.</summary>
    public bool Interactable { get; set; } = true;
}
