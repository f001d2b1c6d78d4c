namespace HoldTight.Game.UI;

/// <summary>The other store's review prompt. On this platform asking for it does nothing.</summary>
public static class IOSReviewController
{
    public static void RequestReview()
    {
    }

    public static void _RequestReview()
    {
    }
}
