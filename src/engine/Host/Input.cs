namespace HoldTight.Engine;

/// <summary>One finger and the back key. The host feeds them; the game reads them once they reach a frame.</summary>
public static class Input
{
    // One change a frame, so that a tap shorter than a frame is still seen as a press and then a release.
    private static readonly Queue<(Vector2 Position, bool Held)> Changes = new();
    private static (Vector2 Position, bool Held) latest;
    private static bool isBackWaiting;

    /// <summary>In <see cref="Screen"/> pixels.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerHeld { get; private set; }

    /// <summary>The finger came down in this frame.</summary>
    public static bool PointerPressed { get; private set; }

    /// <summary>The finger lifted in this frame.</summary>
    public static bool PointerReleased { get; private set; }

    public static bool BackPressed { get; private set; }

    public static void FeedPointer(Vector2 position, bool held)
    {
        if (held != latest.Held)
            Changes.Enqueue((position, held));
        latest = (position, held);
    }

    public static void FeedBack() => isBackWaiting = true;

    /// <summary>Reads this frame's back key and hides it from all who would read it later.</summary>
    public static bool TakeBack()
    {
        var pressed = BackPressed;
        BackPressed = false;
        return pressed;
    }

    internal static void BeginFrame()
    {
        var wasHeld = PointerHeld;
        (PointerPosition, PointerHeld) = Changes.TryDequeue(out var change) ? change : latest;
        PointerPressed = PointerHeld && !wasHeld;
        PointerReleased = wasHeld && !PointerHeld;
        (BackPressed, isBackWaiting) = (isBackWaiting, false);
    }
}
