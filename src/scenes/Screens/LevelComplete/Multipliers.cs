/*
 * Gives both minigames the same colours and labels for a multiplier, so equal factors look alike
 * in either.
 */
namespace HoldTight.Scenes.Screens;

/// <summary>How a multiplier looks in both minigames.</summary>
internal static class Multipliers
{
    /// <summary>
    /// The first bound that fits wins: 4.5 is gold, 2 is red.
    /// </summary>
    public static Color ColorOf(float multiplier) => multiplier switch
    {
        >= 5 => Palette.Green,
        >= 4 => Palette.Gold,
        >= 3 => Palette.Orange,
        _ => Palette.Red,
    };

    /// <summary>
    /// Larger factors get larger text: 38 for x2, 68 for x5.
    /// </summary>
    public static Label AddMultiplier(this Component parent, float multiplier) =>
        parent.AddTitle("Multiplier", 18 + 10 * multiplier, text: $"x{multiplier}").Sized(140, 90);
}
