using System.Text.Json.Serialization;

namespace HoldTight.Scenes.Levels;

/// <summary>
/// One entry of a coaster file's track. A piece starts at its own origin heading along +z, and both its ends are
/// level, so any piece can follow any other.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "piece")]
[JsonDerivedType(typeof(Straight), "straight")]
[JsonDerivedType(typeof(Hill), "hill")]
[JsonDerivedType(typeof(Turn), "turn")]
[JsonDerivedType(typeof(Helix), "helix")]
[JsonDerivedType(typeof(Loop), "loop")]
[JsonDerivedType(typeof(Corkscrew), "corkscrew")]
[JsonDerivedType(typeof(Splash), "splash")]
[JsonDerivedType(typeof(Ramp), "ramp")]
public abstract class TrackPiece
{
    /// <summary>The rails' height above the ground at the end; without it, the height at the start.</summary>
    public float? To { get; init; }

    /// <summary>Roughly how much track the piece takes; it decides the number of control points.</summary>
    internal abstract float Span { get; }

    /// <summary>Radians by which the heading has turned to the right at the end.</summary>
    internal virtual float HeadingChange => 0;

    /// <summary>False where the piece rolls the track itself, and its bends must not be banked as well.</summary>
    internal virtual bool IsBanked => true;

    /// <param name="t">From 0 at the start to 1 at the end.</param>
    internal Vector3 PositionAt(float t, float startHeight) => ShapeAt(t) + Vector3.UnitY * HeightAt(t, startHeight);

    /// <summary>Near where the riders' heads point, before banking.</summary>
    internal virtual Vector3 UpAt(float t, Vector3 forward) => Vector3.UnitY;

    protected abstract Vector3 ShapeAt(float t);

    protected virtual float HeightAt(float t, float startHeight) => float.Lerp(startHeight, To ?? startHeight, Ease(t));

    /// <summary>Half a cosine wave from 0 to 1, level at both ends.</summary>
    protected static float Ease(float t) => (1 - MathF.Cos(Math.Clamp(t, 0, 1) * MathF.PI)) / 2;
}
