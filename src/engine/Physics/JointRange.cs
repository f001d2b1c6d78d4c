namespace HoldTight.Engine.Physics;

/// <summary>How far a joint turns.</summary>
/// <param name="Middle">The limb's local rotation in the middle of the range.</param>
/// <param name="Degrees">How far the limb may turn away from there.</param>
/// <param name="IsHinge">Turns about the limb's own x axis alone, like a knee; otherwise every way, like a hip.</param>
public readonly record struct JointRange(Quaternion Middle, float Degrees, bool IsHinge = false);
