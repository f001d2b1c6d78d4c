using HoldTight.Engine.Rendering;

namespace HoldTight.Engine.Particles;

/// <summary>
/// Throws particles along its object's forward axis, scaled with the object. It starts afresh each time it is enabled.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private static readonly List<ParticleEmitter> Running = [];

    private Particle[] particles = [];
    private int count;
    private float owed;
    private Vector3? lastPosition;

    /// <summary>The enabled emitters, for whoever draws them.</summary>
    public static IReadOnlyList<ParticleEmitter> Live => Running;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown all at once when the emitter is enabled.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds.</summary>
    public Spread Lifetime { get; set; } = 1;

    public Spread Speed { get; set; }

    public Spread Size { get; set; } = 1;

    /// <summary>Degrees between the forward axis and a particle's path.</summary>
    public Spread Cone { get; set; }

    /// <summary>Particles are born this far at most from the emitter's axis.</summary>
    public float Radius { get; set; }

    /// <summary>The share of a moving emitter's velocity that its particles keep.</summary>
    public float Inheritance { get; set; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; set; }

    /// <summary>A particle's last size over its first.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>The colour over a particle's life; white without one.</summary>
    public Gradient? Colors { get; set; }

    /// <summary>A soft round dot without one.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Adds light to what is behind instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Seconds of its path along which a particle is drawn out.</summary>
    public float Stretch { get; set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        count = 0;
        owed = 0;
        lastPosition = null;
    }

    /// <summary>Late, so that particles leave from where their emitter is drawn.</summary>
    protected override void OnLateFrame()
    {
        var seconds = Clock.Delta;
        if (seconds <= 0)
            return;
        Age(seconds);

        owed += Rate * seconds + (lastPosition is null ? Burst : 0);
        var position = Transform.Position;
        var velocity = (position - (lastPosition ?? position)) / seconds;
        lastPosition = position;
        for (; owed >= 1; owed--)
            Emit(position, velocity * Inheritance);
    }

    private void Age(float seconds)
    {
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
            {
                particle = particles[--count];
                continue;
            }

            particle.Velocity.Y -= Gravity * particle.Scale * seconds;
            particle.Velocity *= MathF.Max(0, 1 - Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            Dress(ref particle);
        }
    }

    private void Emit(Vector3 origin, Vector3 inherited)
    {
        if (count == particles.Length)
            Array.Resize(ref particles, RoomNeeded());

        var scale = Transform.WorldScale.X;
        var (sin, cos) = MathF.SinCos(Dice.Cosmetic.Range(0, MathF.Tau));
        var outwards = Transform.Right * cos + Transform.Up * sin;
        var (aside, ahead) = MathF.SinCos(float.DegreesToRadians(Cone.Draw()));
        ref var particle = ref particles[count++];
        particle = new Particle
        {
            Position = origin + outwards * (Dice.Cosmetic.Range(0, Radius) * scale),
            Velocity = inherited + (Transform.Forward * ahead + outwards * aside) * (Speed.Draw() * scale),
            Angle = Dice.Cosmetic.Range(0, 360f),
            Lifetime = Lifetime.Draw(),
            StartSize = Size.Draw() * scale,
            Scale = scale,
        };
        Dress(ref particle);
    }

    /// <summary>Enough for a steady stream at the present rate, so that the array grows once.</summary>
    private int RoomNeeded() => Math.Max(count * 2, Burst + (int)(Rate * Lifetime.Max) + 2);

    private void Dress(ref Particle particle)
    {
        var life = particle.Age / particle.Lifetime;
        particle.Size = particle.StartSize * float.Lerp(1, Growth, life);
        particle.Color = Colors?.Evaluate(life) ?? Color.White;
    }
}
