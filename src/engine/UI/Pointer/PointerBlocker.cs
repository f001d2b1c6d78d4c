namespace HoldTight.Engine.UI;

/// <summary>Keeps the pointer from whatever lies behind a backdrop or a panel.</summary>
public sealed class PointerBlocker : Component, IPointerTarget;
