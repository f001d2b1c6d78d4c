namespace HoldTight.Game.UI;

/// <summary>Phrases that several screens put together in the same way.</summary>
public static class Captions
{
    /// <summary>A coaster's place in the list.</summary>
    public static string Level(int number) => $"{LocalisationManager.LocaliseText("general.level")} {number}";

    /// <summary>How far an upgrade has been bought, which some languages word unlike a coaster's place.</summary>
    public static string UpgradeLevel(long number) => $"{LocalisationManager.LocaliseText("upgrade.level")} {number}";

    public static string Day(int number) => $"{LocalisationManager.LocaliseText("DailyReward.Day")} {number}";
}
