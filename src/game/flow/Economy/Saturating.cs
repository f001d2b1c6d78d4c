namespace HoldTight.Game.Flow;

/// <summary>
/// Amounts that would overflow stop at the largest finite value instead. An endless multiplier would otherwise make a
/// fare endless, and its product with a level of 0 no number at all.
/// </summary>
public static class Saturating
{
    public static double Of(double value) => Math.Clamp(value, -double.MaxValue, double.MaxValue);

    public static float Of(float value) => Math.Clamp(value, -float.MaxValue, float.MaxValue);

    /// <summary>A sum of whole numbers, worked out in 64 bits.</summary>
    public static int Of(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
