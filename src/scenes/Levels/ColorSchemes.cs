/*
 * Reads the colour schemes that the game's ColorManager is given, and throws when the list is null
 * or empty.
 */
namespace HoldTight.Scenes.Levels;

public static class ColorSchemes
{
    private const string Path = "colour-schemes.json";

    public static List<ColorManager.Scheme> Load() =>
        Content.ReadJson<List<ColorManager.Scheme>>(Path) is { Count: > 0 } schemes
            ? schemes
            : throw new ContentException(Path, "it needs at least one scheme.");
}
