/*
 * Keeps its keys sorted by time with no two at the same time, which both the binary search and the
 * divisions by key distance rely on. Evaluate finds the pair of keys around a time and joins them
 * with a cubic, taking each key's own slopes or, where none is given, one estimated from its
 * neighbours.
 */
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

    /// <summary>Outside the keys the curve starts over, instead of holding.</summary>
    public bool Repeats { get; set; }

    public static KeyframeCurve Constant(float value) => new(new Keyframe(0, value), new Keyframe(1, value));

    /// <summary>
    /// The key's time stays as it is, so the order holds.
    /// </summary>
    public void SetSlopes(int index, float before, float after) =>
        keys[index] = keys[index] with { Slope = before, OutSlope = after };

    public void Add(float time, float value) => Add(new Keyframe(time, value));

    /// <summary>Adds a key, unless there is one at its time already.</summary>
    public void Add(Keyframe key)
    {
        // Inserting at the search's result keeps the list sorted; of two keys at one time, the
        // first added stays.
        var index = FirstKeyFrom(key.Time);
        if (index == keys.Count || keys[index].Time != key.Time)
            keys.Insert(index, key);
    }

    public float Evaluate(float time)
    {
        if (keys.Count == 0)
            return 0;

        // The last key's time wraps to the first: with keys from 1 to 3, time 6 becomes 2. A
        // single key has length 0, for which Repeat gives 0.
        if (Repeats)
            time = keys[0].Time + Maths.Repeat(time - keys[0].Time, keys[^1].Time - keys[0].Time);

        var next = FirstKeyFrom(time);
        if (next == 0)
            return keys[0].Value;
        if (next == keys.Count)
            return keys[^1].Value;

        // Here from.Time < time <= to.Time, so the span is above zero.
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        // The first part eases between the values with flat ends; the second adds the slopes and
        // vanishes at both keys. Between (0, 0) and (1, 1) with slopes of 1, t = 0.25 gives
        // 0.15625 + 0.09375 = 0.25, a straight line.
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t)
            + span * t * rest * ((from.OutSlope ?? SlopeAt(next - 1)) * rest - SlopeAt(next) * t);
    }

    /// <summary>
    /// The index of the first key at or after the time, or the count when all lie before it.
    /// </summary>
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
        // An end key has one neighbour, so its slope is that of the line between them.
        if (index == 0 || index == keys.Count - 1)
            return Chord(before, after);

        // The parabola through the three keys, which stays true when they are unevenly spaced.
        var share = Maths.InverseLerp(before.Time, after.Time, keys[index].Time);
        // Keys (0, 0), (1, 1) and (3, 9) have chords 1 and 4 and a share of 1/3, so the middle
        // slope is 2, as on the parabola of squares.
        return float.Lerp(Chord(before, keys[index]), Chord(keys[index], after), share);

        static float Chord(Keyframe from, Keyframe to) => (to.Value - from.Value) / (to.Time - from.Time);
    }
}
