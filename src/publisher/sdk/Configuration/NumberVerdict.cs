namespace Tarnwell.VarazAririv;

public enum NumberVerdict
{
    Fits,

    /// <summary>The text is empty.</summary>
    Missing,

    /// <summary>Not a number, or not a finite one.</summary>
    Unreadable,

    OutOfRange,
}
