using HoldTight.Desktop.Drawing;
using Raylib_cs;

namespace HoldTight.Desktop;

/// <summary>
/// The window and its renderer. It shows the engine's scene when told to and does nothing else, so a program that
/// turns the clock and feeds the input itself can use it as well as the game can. A process has one at most.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public const int UsualWidth = 540, UsualHeight = 960;

    /// <summary>Logged once there is something to see.</summary>
    public const string FirstFrameLine = "The first frame is on the screen.";

    private const string Title = "Hold Tight";

    /// <summary>The part of the screen's height that leaves room for the title bar and the system's panels.</summary>
    private const float MostOfScreen = 0.9f;

    private readonly FrameRenderer renderer;

    /// <param name="waitsForDisplay">Whether <see cref="Draw"/> keeps in step with the monitor.</param>
    public GameWindow(int width = UsualWidth, int height = UsualHeight, bool waitsForDisplay = false)
    {
        RaylibLog.Install();
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (waitsForDisplay ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        renderer = new FrameRenderer();
        Draw = DrawAndShow;
        Camera.ReadBack = renderer.ReadBack;
        TellEngineTheSize();
    }

    /// <summary>Draws the scene and shows it. Hand it to <see cref="FrameLoop.Step"/>, or call it.</summary>
    public Action Draw { get; }

    public bool HasShownFrame { get; private set; }

    /// <summary>Draws the scene as it stands, into a file.</summary>
    public unsafe void SavePng(string path)
    {
        renderer.Draw(Screen.Width, Screen.Height);
        var image = new Image
        {
            Data = Rlgl.ReadScreenPixels(Screen.Width, Screen.Height),
            Width = Screen.Width,
            Height = Screen.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        Raylib.SwapScreenBuffer();
        if (!saved)
            throw new IOException($"{path} could not be written.");
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>Shrinks a window that is taller than its monitor, keeping its shape.</summary>
    internal static void FitScreen()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var scale = screen.Y * MostOfScreen / UsualHeight;
        if (scale is <= 0 or >= 1)
            return;

        var size = new Vector2(UsualWidth, UsualHeight) * scale;
        var corner = Raylib.GetMonitorPosition(monitor) + (screen - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    internal static void TellEngineTheSize() => Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    private void DrawAndShow()
    {
        renderer.Draw(Screen.Width, Screen.Height);
        Raylib.SwapScreenBuffer();
        if (!HasShownFrame)
            EngineLog.Info(FirstFrameLine);
        HasShownFrame = true;
    }
}
