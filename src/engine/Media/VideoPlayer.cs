using HoldTight.Engine.Rendering;

namespace HoldTight.Engine.Media;

/// <summary>Plays video files into a texture while its object is active, whatever the time scale.</summary>
public sealed class VideoPlayer : Component
{
    private VideoPlayback? playback;
    private bool hasStarted;

    /// <summary>Raised at the end of every lap.</summary>
    public event Action? ReachedEnd;

    /// <summary>Raised once for a file that does not decode, with why as one sentence.</summary>
    public event Action<string>? Failed;

    /// <summary>Raised once for each file played, when its first frame is in the texture.</summary>
    public event Action? Started;

    /// <summary>The texture keeps its picture until the new file's first frame is ready.</summary>
    public void Play(string path, RenderTexture target, bool loops)
    {
        Stop();
        playback = new VideoPlayback(path, target, loops);
        hasStarted = false;
    }

    public void Stop()
    {
        playback?.Dispose();
        playback = null;
    }

    protected override void OnFrame()
    {
        if (playback is null)
            return;

        var laps = playback.Laps;
        playback.Advance(Clock.UnscaledDelta);
        if (playback.State == PlaybackState.Failed)
        {
            var failure = playback.Failure ?? "";
            Stop();
            Failed?.Invoke(failure);
        }
        else
        {
            if (!hasStarted && playback.State != PlaybackState.Opening)
            {
                hasStarted = true;
                Started?.Invoke();
            }

            if (playback?.Laps != laps)
                ReachedEnd?.Invoke();
        }
    }

    protected override void OnDestroy() => Stop();

    protected override void OnQuit() => Stop();
}
