namespace HoldTight.Engine.UI;

/// <summary>
/// Keeps a rectangle at the middle of a screen canvas as large as the window, which may exceed the canvas.
/// </summary>
public sealed class WindowCover : LayoutDriver
{
    public override void Arrange() => this.RectTransform.SizeDelta = Canvas.WindowSize;
}
