using System.Runtime.InteropServices;

namespace HoldTight.Desktop.Graphics;

/// <summary>Makes the graphics card's copy of a thing on first use, and frees it once it has long gone unused.</summary>
internal sealed class ResourceCache<TSource, TResource>(Func<TSource, TResource> make)
    where TSource : class
    where TResource : IDisposable
{
    private const int FramesKept = 300;

    private readonly Dictionary<TSource, (TResource Resource, long LastUsed)> entries = [];
    private long frame;

    public TResource this[TSource source]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, source, out var exists);
            entry = (exists ? entry.Resource : make(source), frame);
            return entry.Resource;
        }
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (source, entry) in entries)
        {
            if (frame - entry.LastUsed <= FramesKept)
                continue;

            entry.Resource.Dispose();
            entries.Remove(source);
        }
    }
}
