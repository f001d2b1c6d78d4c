/*
 * Stores a format with its arguments so that Logger can put off formatting until an output accepts
 * the message.
 */
namespace Hestral.FilteredLogger;

/// <summary>A format and its arguments, not yet put together. Up to three arguments need no array.</summary>
internal readonly struct MessageArgs(string format, ReadOnlySpan<object?> args)
{
    private const short ManyArgs = short.MaxValue;

    /// <summary>
    /// Four or more arguments all count as ManyArgs and are copied to an array, since a span cannot
    /// be kept in this struct's fields.
    /// </summary>
    private readonly short argsCount = args.Length <= 3 ? (short)args.Length : ManyArgs;
    private readonly object? first = args.Length > 0 ? args[0] : null;
    private readonly object? second = args.Length > 1 ? args[1] : null;
    private readonly object? third = args.Length > 2 ? args[2] : null;
    private readonly object?[] parameters = args.Length <= 3 ? [] : args.ToArray();

    /// <summary>
    /// Without arguments the format is returned untouched, so braces in a plain message stay as
    /// they are and cannot cause a format error.
    /// </summary>
    public string GetMessage() => argsCount switch
    {
        1 => string.Format(format, first),
        2 => string.Format(format, first, second),
        3 => string.Format(format, first, second, third),
        ManyArgs => string.Format(format, parameters),
        _ => format,
    };
}
