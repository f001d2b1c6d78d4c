namespace HoldTight.Scenes;

/// <summary>The scene that stays for the whole run: the managers, the camera and every screen.</summary>
public static class GameScene
{
    public const string Path = "Game";

    public static void Build()
    {
    }
}
