/*
 * Choices of horizontal alignment, one of which Styling.Aligned stores on a label.
 */
namespace HoldTight.Engine.UI;

public enum TextAlignment
{
    Left,
    Centre,
    Right,
}
