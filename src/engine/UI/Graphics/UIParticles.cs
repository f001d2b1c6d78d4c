/*
 * Simulates and draws bursts of particles held in one list, in the rectangle's own space. Play
 * appends a burst with random starting values, OnFrame moves the particles and drops the expired,
 * and Paint draws the rest through a changed painter transform. Playing again adds to a burst
 * still in flight, while disabling clears them all.
 */
using System.Runtime.InteropServices;

namespace HoldTight.Engine.UI;

/// <summary>A burst of small sprites thrown out of its rectangle. Distances are canvas units; time is unscaled.</summary>
public sealed class UIParticles : Graphic
{
    /// <summary>
    /// Speed, lifetime and scale are each multiplied by a random 0.6 to 1, so the set values are
    /// upper limits: a Speed of 700 gives 420 to 700.
    /// </summary>
    private const float Variation = 0.4f;
    private const float MostSpin = 6;

    private readonly List<Particle> particles = [];

    public Sprite Sprite { get; set; } = Sprite.Circle;
    public int Count { get; set; } = 16;
    public float Size { get; set; } = 48;
    public float Speed { get; set; } = 700;
    public float Lifetime { get; set; } = 0.8f;
    public Vector2 Gravity { get; set; } = new(0, -1200);

    /// <summary>The fan of directions, in degrees, centred on straight up.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>Each particle takes one of these; when there are none, the graphic's colour.</summary>
    public Color[] Colors { get; set; } = [];

    public bool PlaysWhenEnabled { get; set; }

    public void Play()
    {
        var rect = this.RectTransform.Rect;
        var dice = Dice.Cosmetic;
        for (var i = 0; i < Count; i++)
        {
            // Halving makes Spread the whole fan: 90 gives -45 to 45 degrees. Sine serves as x and
            // cosine as y, so zero points up.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(dice.Range(-Spread, Spread) / 2));
            particles.Add(new Particle
            {
                Position = rect.Min + rect.Size * new Vector2(dice.Range(0f, 1f), dice.Range(0f, 1f)),
                Velocity = new Vector2(sin, cos) * Speed * dice.Range(1 - Variation, 1),
                Spin = dice.Range(-MostSpin, MostSpin),
                Lifetime = Lifetime * dice.Range(1 - Variation, 1),
                Scale = dice.Range(1 - Variation, 1),
                Color = Colors.Length > 0 ? Colors[i % Colors.Length] : Color,
            });
        }
    }

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable() => particles.Clear();

    protected override void OnFrame()
    {
        // Particle is a struct, so it is changed by reference in the list's own storage; the list
        // must not grow or shrink during this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += Clock.UnscaledDelta;
            particle.Velocity += Gravity * Clock.UnscaledDelta;
            particle.Position += particle.Velocity * Clock.UnscaledDelta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    internal override void Paint(Painter painter, Rect rect, in Wash wash)
    {
        var toCanvas = painter.ToCanvas;
        foreach (var particle in particles)
        {
            var half = Sprite.Size * (Size / 2 / Sprite.Size.X);
            // Stays near full size, then collapses: 0.94 at half its life, 0.34 at nine tenths.
            // Removal at Age >= Lifetime keeps it above zero.
            var shrink = 1 - MathF.Pow(particle.Age / particle.Lifetime, 4);
            // Scale and spin come before the move, so that a particle turns about its own middle
            // and not the rectangle's pivot.
            painter.ToCanvas = Matrix3x2.CreateScale(particle.Scale * shrink)
                * Matrix3x2.CreateRotation(particle.Spin * particle.Age)
                * Matrix3x2.CreateTranslation(particle.Position)
                * toCanvas;
            painter.Sprite(Sprite, -half, half, particle.Color);
        }

        painter.ToCanvas = toCanvas;
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;

        /// <summary>Radians a second.</summary>
        public float Spin;
        public float Age;
        public float Lifetime;
        public float Scale;
        public Color Color;
    }
}
