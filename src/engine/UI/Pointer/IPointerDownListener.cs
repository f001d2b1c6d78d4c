/*
 * Told by EventSystem when a press begins here, unless a disabled canvas group encloses it.
 */
namespace HoldTight.Engine.UI;

public interface IPointerDownListener : IPointerTarget
{
    void OnPointerDown();
}
