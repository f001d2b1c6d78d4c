using Raylib_cs;

namespace HoldTight.Desktop;

/// <summary>Makes the window a phone: the left button is the finger, Escape is back, and minimising is pause.</summary>
internal sealed class WindowInput
{
    /// <summary>Raylib's number for the automation event that marks a touch as down.</summary>
    private const uint TouchDownEvent = 15;

    private bool isHeld;
    private bool isFocused = true;

    public bool IsMinimised { get; private set; }

    public void Read()
    {
        if (!isHeld)
            WatchForQuickTap();
        Raylib.PollInputEvents();
        GameWindow.TellEngineTheSize();
        ReadPointer();
        ReadKeys();
        ReadWindowState();
    }

    /// <summary>
    /// Raylib compares the button from one poll to the next, and so misses a touchpad's tap that begins and ends
    /// between two. Marking the touch that mirrors the button as down makes even that tap show, as a release.
    /// </summary>
    private static void WatchForQuickTap() => Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchDownEvent });

    private static void ReadKeys()
    {
        for (int key; (key = Raylib.GetKeyPressed()) != 0;)
        {
            if (key == (int)KeyboardKey.Escape)
                Input.FeedBack();
        }
    }

    private void ReadPointer()
    {
        var mouse = Raylib.GetMousePosition() / Vector2.Max(Vector2.One, new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        var position = new Vector2(mouse.X, 1 - mouse.Y) * Screen.Size;
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            isHeld = true;
        }
        else if (Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            Input.FeedPointer(position, held: true);
            isHeld = false;
        }

        Input.FeedPointer(position, isHeld);
    }

    private void ReadWindowState()
    {
        if (isFocused != Raylib.IsWindowFocused())
            FrameLoop.SetFocus(isFocused = !isFocused);

        if (IsMinimised == Raylib.IsWindowMinimized())
            return;

        IsMinimised = !IsMinimised;
        if (IsMinimised)
            FrameLoop.Pause();
        else
            FrameLoop.Resume();
    }
}
