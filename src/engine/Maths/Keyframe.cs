namespace HoldTight.Engine;

/// <summary>A point of a <see cref="KeyframeCurve"/>. Without a slope the curve runs smoothly through it.</summary>
public readonly record struct Keyframe(float Time, float Value, float? Slope = null);
