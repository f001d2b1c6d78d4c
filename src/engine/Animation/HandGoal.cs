namespace HoldTight.Engine.Animation;

/// <summary>Where a hand should be in the world. A weight of 0 leaves it to the animation.</summary>
public readonly record struct HandGoal(Vector3 Position, Quaternion Rotation, float PositionWeight, float RotationWeight);
