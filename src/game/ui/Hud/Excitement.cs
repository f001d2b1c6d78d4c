namespace HoldTight.Game.UI;

/// <summary>How excited the riders are, from stage 0 to 3, by the displayed speed.</summary>
public static class Excitement
{
    private const int TopStage = 3;

    /// <summary>The highest stage whose speed is exceeded.</summary>
    public static int StageAt(float speed, GameManager tuning)
    {
        var stage = TopStage;
        while (stage > 0 && speed <= SpeedOf(stage, tuning))
            stage--;

        return stage;
    }

    /// <summary>
    /// The stage after one check: it rises a step at a time and falls as far as the speed has. Null when the speed sits
    /// exactly on the current stage's threshold, which changes nothing.
    /// </summary>
    public static int? Next(int stage, float speed, GameManager tuning) =>
        stage > 0 && speed == SpeedOf(stage, tuning) ? null : Math.Min(StageAt(speed, tuning), stage + 1);

    private static float SpeedOf(int stage, GameManager tuning) => stage switch
    {
        1 => tuning.stage1Speed,
        2 => tuning.stage2Speed,
        _ => tuning.stage3Speed,
    };
}
