namespace HoldTight.Game.UI;

/// <summary>The minigame of the swinging needle: the nearer the middle it stops, the larger the multiplier.</summary>
public sealed class UICollectGauge : Component
{
    public const float SwingDegrees = 45;

    /// <summary>From the middle outwards, each band with the angle of its outer edge.</summary>
    public static readonly IReadOnlyList<(float Degrees, float Multiplier)> Bands =
        [(10.9f, 5), (25.5f, 4), (37.3f, 3), (SwingDegrees, 2)];

    public RectTransform arrow = null!;

    /// <summary>One swing there and back takes 360 / (π × this) seconds.</summary>
    public float arrowRotSpeed;

    /// <summary>Seconds from the press to the stop.</summary>
    public float touchDetectionDelay;

    private bool inMotion;
    private bool stopRequested;
    private Routine? backNForthRoutine;
    private float multiplier = 1;
    private float zRot;

    public static float MultiplierAt(float degrees) =>
        Bands.FirstOrDefault(band => MathF.Abs(degrees) <= band.Degrees, Bands[^1]).Multiplier;

    public void StartGame()
    {
        StopSwinging();
        stopRequested = false;
        backNForthRoutine = StartRoutine(BackNForth());
    }

    public void StopGauge()
    {
        if (stopRequested)
            return;

        stopRequested = true;
        CallAfter(ActuallyStopGauge, touchDetectionDelay);
    }

    public void ActuallyStopGauge()
    {
        StopSwinging();
        SetMultiplier();
        UILevelCompleteScreen.instance.OnClickCollectMultiplier(
            multiplier, RewardedController.RewardedVariant.RV_COLLECT_GAUGE_MINIGAME);
    }

    public void SetMultiplier() => multiplier = MultiplierAt(zRot);

    private void StopSwinging()
    {
        inMotion = false;
        StopRoutine(backNForthRoutine);
    }

    private IEnumerator<Wait> BackNForth()
    {
        inMotion = true;
        while (inMotion)
        {
            zRot = SwingDegrees * MathF.Sin(float.DegreesToRadians(Clock.RealTime * MathF.PI * arrowRotSpeed));
            arrow.LocalRotation = Rotations.Euler(0, 0, zRot);
            yield return Wait.NextFrame;
        }
    }
}
