using System.Runtime;
using System.Runtime.InteropServices;
using HoldTight.App;
using HoldTight.Desktop.Sound;
using HoldTight.Device.Addresses;
using HoldTight.Engine.UI;

namespace HoldTight.Desktop;

/// <summary>The game as a person plays it: in real time, with the mouse, until the window closes.</summary>
internal static class DesktopGame
{
    /// <summary>
    /// Bytes. Getting to the first frame allocates about 120 MB, half of which lasts the whole run, so collecting on the
    /// way frees little and holds the first frame up by its pauses and the workers' own.
    /// </summary>
    private const long AllocatedBeforeFirstFrame = 160L << 20;

    private static volatile bool isToldToStop;

    public static void Play(LaunchOptions options)
    {
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopAfterThisFrame);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopAfterThisFrame);

        GC.TryStartNoGCRegion(AllocatedBeforeFirstFrame);
        UIPreloader.Start();
        GameApp.Prepare();
        var (width, height) = options.Size ?? (GameWindow.UsualWidth, GameWindow.UsualHeight);
        using var window = new GameWindow(width, height, waitsForDisplay: true);
        if (options.Size is null)
            GameWindow.FitScreen();

        GameApp.Play(
            new EngineSetup { DataFolder = options.DataFolder, ContentOverrides = options.ContentFolder },
            phone =>
            {
                phone.Addresses.Browser = SystemBrowser.Open;
                RunFrames(window);
            });
    }

    private static void RunFrames(GameWindow window)
    {
        using var speakers = new Speakers();
        var input = new WindowInput();
        var pacer = new FramePacer();
        while (!isToldToStop && !Raylib.WindowShouldClose())
        {
            input.Read();
            FrameLoop.Step(input.IsMinimised ? null : window.Draw);
            if (window.HasShownFrame && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
                GC.EndNoGCRegion();
            speakers.Update();
            pacer.WaitForNextFrame();
        }
    }

    /// <summary>Lets the game save, as closing its window does. A second signal ends the process at once.</summary>
    private static void StopAfterThisFrame(PosixSignalContext signal)
    {
        signal.Cancel = !isToldToStop;
        isToldToStop = true;
    }
}
