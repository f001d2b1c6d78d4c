namespace HoldTight.Engine.UI;

public interface IPointerClickListener : IPointerTarget
{
    /// <summary>The pointer went down and came up on this object.</summary>
    void OnPointerClick();
}
