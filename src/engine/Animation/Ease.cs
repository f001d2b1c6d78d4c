namespace HoldTight.Engine.Animation;

/// <summary>Ways to travel from 0 to 1.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float In(float t) => t * t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Draws back a little before it leaves.</summary>
    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    /// <summary>Springs a little past the end before it settles.</summary>
    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>Goes to 1 and comes back, smoothly enough to loop.</summary>
    public static float Pulse(float t) => 0.5f - 0.5f * MathF.Cos(t * MathF.Tau);
}
