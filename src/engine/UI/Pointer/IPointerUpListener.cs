namespace HoldTight.Engine.UI;

public interface IPointerUpListener : IPointerTarget
{
    /// <summary>A press that began on this object has ended, wherever the pointer now is.</summary>
    void OnPointerUp();
}
