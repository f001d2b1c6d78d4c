using System.Diagnostics;
using System.Text.Json;
using HoldTight.Device.Overlays;
using HoldTight.Engine.Media;
using HoldTight.Engine.Rendering;
using HoldTight.Engine.UI;

namespace HoldTight.Device.CrossPromotion;

/// <summary>
/// The picture or video that a web view's content names. The host page is not read, so no script ever runs.
/// </summary>
internal sealed class Creative : IDisposable
{
    private const string PathKey = "$asset_path_0$";

    /// <summary>Measured on the machine's own clock, which is the one that decoders work by.</summary>
    private static readonly TimeSpan LongestOpening = TimeSpan.FromSeconds(10);

    private readonly RenderTexture picture;
    private readonly VideoPlayback playback;
    private bool isDisposed;

    /// <param name="size">Canvas units.</param>
    public Creative(string displayContent, Vector2 size)
    {
        var path = PathIn(displayContent);
        var pixels = Vector2.Max(size * Canvas.PixelsPerUnit, Vector2.One);
        picture = new RenderTexture((int)pixels.X, (int)pixels.Y);
        playback = new VideoPlayback(path ?? "", picture, loops: true);
    }

    /// <summary>Null for content that names no file, or that cannot be read: such a creative never opens.</summary>
    private static string? PathIn(string displayContent)
    {
        try
        {
            return JsonDamage.Find(displayContent) is null
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(displayContent)?.GetValueOrDefault(PathKey)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Waits in an overlay for the first frame, closes it, and tells whether there is one to show.</summary>
    public void Open(Overlay waiting, Action<bool> opened)
    {
        var watch = Stopwatch.StartNew();
        waiting.Frame += () =>
        {
            playback.Advance(0);
            if (playback.State == PlaybackState.Opening && !isDisposed && watch.Elapsed < LongestOpening)
                return;

            waiting.Close();
            opened(playback.State == PlaybackState.Playing && !isDisposed);
        };
    }

    /// <param name="onFailed">Called once, should the video stop playing, which would leave its picture frozen.</param>
    public void PlayIn(Overlay overlay, Action onClick, Action onFailed)
    {
        overlay.Root.AddRawImage("Creative", picture).AsButton(onClick);
        var hasFailed = false;
        overlay.Frame += () =>
        {
            playback.Advance(Clock.UnscaledDelta);
            if (hasFailed || playback.State != PlaybackState.Failed || isDisposed)
                return;

            hasFailed = true;
            onFailed();
        };
    }

    public void Dispose()
    {
        isDisposed = true;
        playback.Dispose();
    }
}
