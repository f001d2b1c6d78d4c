namespace Tarnwell.VarazAririv;

/// <summary>
/// A tunable number read from its text, in the invariant culture. <see cref="Problem"/> says what is wrong with a
/// text that does not give a usable value, in words fit for a warning.
/// </summary>
public readonly record struct NumberReading<T>(NumberVerdict Verdict, T Value, string Problem)
    where T : struct, INumber<T>
{
    public bool Fits => Verdict == NumberVerdict.Fits;
}
