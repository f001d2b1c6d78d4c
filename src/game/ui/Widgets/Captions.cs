namespace HoldTight.Game.UI;

/// <summary>Phrases that several screens put together in the same way.</summary>
public static class Captions
{
    public static string Level(int number) => $"{LocalisationManager.LocaliseText("general.level")} {number}";

    public static string Day(int number) => $"{LocalisationManager.LocaliseText("DailyReward.Day")} {number}";
}
