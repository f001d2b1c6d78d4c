namespace HoldTight.Game.UI;

/// <summary>The train as the screens see it.</summary>
internal static class Train
{
    /// <summary>Null while no level is loaded.</summary>
    public static RollercoasterAnimator? Current => Rollercoaster.instance.Exists() ? Rollercoaster.instance.track : null;

    /// <summary>The share of the ride's laps that lies behind it, from 0 to 1.</summary>
    public static float Progress(RollercoasterAnimator train) =>
        Math.Clamp((train.distance - train.startDistance) / (train.path.totalLength * UILapCounter.targetLaps), 0, 1);
}
