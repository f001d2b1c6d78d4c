namespace HoldTight.Scenes.Levels;

/// <summary>Dives through a pool, which is built round it, and climbs out again.</summary>
public sealed class Splash : Straight
{
    /// <summary>The rails' height at the bottom, just under the water.</summary>
    internal const float Floor = 0.8f;

    private const float SlopeShare = 0.45f;

    protected override float HeightAt(float t, float startHeight) => t < 0.5f
        ? float.Lerp(startHeight, Floor, Ease(t / SlopeShare))
        : float.Lerp(To ?? startHeight, Floor, Ease((1 - t) / SlopeShare));
}
