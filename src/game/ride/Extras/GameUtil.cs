namespace HoldTight.Game.Ride;

public static class GameUtil
{
    /// <summary>The pointer and the finger are one here, so the one test serves for both.</summary>
    public static bool IsPointerOverUI() => EventSystem.IsPointerOverUI;
}
