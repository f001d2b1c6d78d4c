using System.Runtime.InteropServices;

namespace HoldTight.Desktop.Graphics;

/// <summary>Makes the graphics card's copy of a thing on first use, and frees it once it has long gone unused.</summary>
internal sealed class ResourceCache<TSource, TResource>(Func<TSource, TResource> make)
    where TSource : class
    where TResource : IDisposable
{
    /// <summary>
    /// Seconds of the engine's real time, so that a copy lasts as long whether every frame is drawn or only some are.
    /// A screen shown again within it still finds its pictures there.
    /// </summary>
    private const float SecondsKept = 5;

    private readonly Dictionary<TSource, (TResource Resource, float LastUsed)> entries = [];

    /// <summary>When the last frame ended; the clock is read once a frame, not once a use.</summary>
    private float now = Clock.RealTime;

    public TResource this[TSource source]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, source, out var exists);
            entry = (exists ? entry.Resource : make(source), now);
            return entry.Resource;
        }
    }

    public void EndFrame()
    {
        now = Clock.RealTime;
        foreach (var (source, entry) in entries)
        {
            if (now - entry.LastUsed <= SecondsKept)
                continue;

            entry.Resource.Dispose();
            entries.Remove(source);
        }
    }
}
