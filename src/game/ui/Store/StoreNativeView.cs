namespace HoldTight.Game.UI;

/// <summary>An in-app store page. This platform has none, so asking for one does nothing.</summary>
public static class StoreNativeView
{
    public static void ShowAppInStore(string appId)
    {
    }

    public static void _ShowAppInStore(string appid, bool landscape)
    {
    }
}
