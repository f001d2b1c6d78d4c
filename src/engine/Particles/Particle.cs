namespace HoldTight.Engine.Particles;

/// <summary>One particle, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Its width.</summary>
    public float Size;

    public Color Color;

    /// <summary>Degrees about the line of sight.</summary>
    public float Angle;

    internal float Age;
    internal float Lifetime;
    internal float StartSize;

    /// <summary>The emitter's scale when the particle was born; a small splash falls as a large one does.</summary>
    internal float Scale;
}
