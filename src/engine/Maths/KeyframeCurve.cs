namespace HoldTight.Engine;

/// <summary>A cubic curve through keys. Outside them it holds the first and the last value.</summary>
public sealed class KeyframeCurve
{
    private readonly List<Keyframe> keys = [];

    public KeyframeCurve(params ReadOnlySpan<Keyframe> keys)
    {
        foreach (var key in keys)
            Add(key);
    }

    public IReadOnlyList<Keyframe> Keys => keys;

    public void Add(float time, float value) => Add(new Keyframe(time, value));

    /// <summary>Adds a key, unless there is one at its time already.</summary>
    public void Add(Keyframe key)
    {
        var index = FirstKeyFrom(key.Time);
        if (index == keys.Count || keys[index].Time != key.Time)
            keys.Insert(index, key);
    }

    public float Evaluate(float time)
    {
        if (keys.Count == 0)
            return 0;

        var next = FirstKeyFrom(time);
        if (next == 0)
            return keys[0].Value;
        if (next == keys.Count)
            return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t)
            + span * t * rest * (SlopeAt(next - 1) * rest - SlopeAt(next) * t);
    }

    private int FirstKeyFrom(float time)
    {
        var (low, high) = (0, keys.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (keys[middle].Time < time)
                low = middle + 1;
            else
                high = middle;
        }

        return low;
    }

    private float SlopeAt(int index)
    {
        if (keys[index].Slope is { } slope)
            return slope;

        var before = keys[Math.Max(index - 1, 0)];
        var after = keys[Math.Min(index + 1, keys.Count - 1)];
        return (after.Value - before.Value) / (after.Time - before.Time);
    }
}
