namespace HoldTight.Engine.UI;

/// <summary>
/// A component that makes its object's rectangle stop the pointer, whether or not anything is drawn there.
/// </summary>
public interface IPointerTarget;
