namespace HoldTight.Engine.Animation;

/// <summary>Three joints, each below the one before. The default value is no arm.</summary>
public readonly record struct Arm(Transform Shoulder, Transform Elbow, Transform Hand)
{
    /// <summary>Bends the elbow until the hand is as far away as the goal, then aims the whole arm at it.</summary>
    internal void Reach(in HandGoal goal)
    {
        if (Shoulder is null)
            return;

        if (goal.PositionWeight > 0)
        {
            var aim = Vectors.Lerp(Hand.Position, goal.Position, goal.PositionWeight) - Shoulder.Position;
            Bend(aim.Length());
            Shoulder.Rotation = Rotations.FromTo(Hand.Position - Shoulder.Position, aim) * Shoulder.Rotation;
        }

        if (goal.RotationWeight > 0)
            Hand.Rotation = Rotations.Slerp(Hand.Rotation, goal.Rotation, goal.RotationWeight);
    }

    private void Bend(float distance)
    {
        var (upper, lower) = (Shoulder.Position - Elbow.Position, Hand.Position - Elbow.Position);
        var cosine = (upper.LengthSquared() + lower.LengthSquared() - distance * distance)
            / (2 * upper.Length() * lower.Length());
        var wanted = MathF.Acos(Math.Clamp(cosine, -1, 1)) * Maths.RadiansToDegrees;
        var hinge = Vectors.TurningAxis(upper, lower);
        Elbow.Rotation = Rotations.About(hinge, wanted - Vectors.Angle(upper, lower)) * Elbow.Rotation;
    }
}
