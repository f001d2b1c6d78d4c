namespace HoldTight.Engine.UI;

/// <summary>The way an image's fill grows.</summary>
public enum FillMethod
{
    LeftToRight,

    /// <summary>Round the middle, from <see cref="Image.FillStart"/>.</summary>
    Clockwise,
}
