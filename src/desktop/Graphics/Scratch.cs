namespace HoldTight.Desktop.Graphics;

/// <summary>A list that is refilled every frame by writing straight into its memory.</summary>
internal sealed class Scratch<T> where T : unmanaged
{
    private T[] items = new T[1024];

    public int Count { get; set; }

    public ReadOnlySpan<T> Items => items.AsSpan(0, Count);

    /// <summary>Room after the last item. Add what was used of it to <see cref="Count"/>.</summary>
    public Span<T> Room(int size)
    {
        if (Count + size > items.Length)
            Array.Resize(ref items, Math.Max(Count + size, items.Length * 2));
        return items.AsSpan(Count, size);
    }

    public Span<T> Extend(int size)
    {
        var room = Room(size);
        Count += size;
        return room;
    }
}
