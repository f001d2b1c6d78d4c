namespace HoldTight.Engine;

/// <summary>A point of a <see cref="KeyframeCurve"/>. Without a slope the curve runs smoothly through it.</summary>
/// <param name="OutSlope">The slope after the key, where it differs from the one before.</param>
public readonly record struct Keyframe(float Time, float Value, float? Slope = null, float? OutSlope = null);
