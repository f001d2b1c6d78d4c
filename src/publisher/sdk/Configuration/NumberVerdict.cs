namespace Tarnwell.VarazAririv;

public enum NumberVerdict
{
    Fits,

    /// <summary>The text is empty.</summary>
    Missing,

    /// <summary>Not a number.</summary>
    Unreadable,

    /// <summary>A number outside the range, or too large for its type, infinities included.</summary>
    OutOfRange,
}
