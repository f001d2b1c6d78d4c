namespace HoldTight.Engine;

/// <summary>A seedable random generator whose sequences are the same on every system.</summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>Everything that can change the outcome of play draws from here.</summary>
    public static Dice Shared { get; } = new(0);

    /// <summary>Particles and other looks draw from here, so that they never change a ride.</summary>
    public static Dice Cosmetic { get; } = new(0);

    /// <summary>Uniform in [0, 1).</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    public void Seed(int value) => state = (ulong)value;

    public float Range(float min, float max) => min + (max - min) * Value;

    public int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : (int)(min + (long)(Next() % (ulong)((long)maxExclusive - min)));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A unit vector, every direction as likely as any other.</summary>
    public Vector3 Direction()
    {
        var height = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - height * height);
        return new Vector3(cos * radius, height, sin * radius);
    }

    // SplitMix64: neighbouring seeds, such as level numbers, give unrelated sequences.
    private ulong Next()
    {
        var bits = Interlocked.Add(ref state, 0x9E3779B97F4A7C15);
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
