/*
 * Supplies the counting tween with text made of a prefix, a rounded number and a suffix.
 */
namespace HoldTight.Game.UI;

/// <summary>Counts a whole number between two fixed texts.</summary>
public sealed class AnimNumber : AnimCounter
{
    private string prefix = "";
    private string suffix = "";

    public void Animate(string prefix, string suffix, double money, float time, float delay) =>
        Animate(prefix, suffix, 0, money, time, delay);

    public void Animate(
        string prefix, string suffix, double from, double to, float time, float delay, AnimCallback? callback = null)
    {
        this.prefix = prefix;
        this.suffix = suffix;
        Animate(from, to, time, delay, callback);
    }

    /// <summary>
    /// Rounds to no decimals with the current culture's grouping: 1234.6 reads 1,235 in English.
    /// </summary>
    protected override string Format(double value) => $"{prefix}{value:n0}{suffix}";
}
