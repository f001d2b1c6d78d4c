using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using HoldTight.Engine.Audio;
using Raylib_cs;

namespace HoldTight.Desktop.Sound;

/// <summary>
/// The sound card. It is opened, and clips are synthesised, off the main thread, so no frame waits for either. With no
/// card the game plays on in silence and no clip is ever made.
/// </summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BitsInSample = 32, Channels = 1;

    private static readonly SoundMix Mix = new();

    private readonly Task<AudioStream?> opening = Task.Run(Open);
    private Task synthesis = Task.CompletedTask;
    private int clipsOrdered;

    public Speakers() => AudioSource.PlayedOnce += PlayOnce;

    private bool IsOpen => opening is { IsCompletedSuccessfully: true, Result: not null };

    public void Update()
    {
        if (!IsOpen)
            return;

        while (clipsOrdered < AudioClip.All.Count)
            Order(AudioClip.All[clipsOrdered++]);
        Mix.Update();
    }

    public void Dispose()
    {
        AudioSource.PlayedOnce -= PlayOnce;
        if (opening.Result is not { } stream)
            return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private static AudioStream? Open()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            EngineLog.Info("No sound card was found; playing in silence.");
            return null;
        }

        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsInSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    /// <summary>Left to itself, Linux's sound library prints thirty lines to the terminal about a missing card.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint count) => Mix.Fill(new Span<float>(samples, (int)count));

    private void Order(AudioClip clip) =>
        synthesis = synthesis.ContinueWith(_ => Guard.Run(() => GC.KeepAlive(clip.Samples)), TaskScheduler.Default);

    private void PlayOnce(AudioClip clip, float volume)
    {
        if (IsOpen)
            Mix.PlayOnce(clip, volume);
    }
}
