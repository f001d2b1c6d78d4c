using HoldTight.Engine.Physics;

namespace HoldTight.Game.Ride;

// Questions that a track's designer asks of it. Play never calls these.
public sealed partial class RollercoasterAnimator
{
    private const float TrialSpeedStep = 0.5f;
    private const float TrialSeconds = 60;

    /// <summary>The highest control point above the ground, or the origin when there is none.</summary>
    public Vector3 FindHighestPoint() => path.points
        .Aggregate(Vector3.Zero, (highest, point) => point.position.Y > highest.Y ? point.position : highest);

    public Vector3 FindFirstPoint() => path.GetPointSimple(distance);

    public float SpeedRequiredToClimb(float y) => MathF.Sqrt(-PhysicsWorld.Gravity.Y * y);

    /// <summary>The least starting speed at which the train coasts a whole lap.</summary>
    public float CalculateMinSpeed()
    {
        var speed = 0f;
        while (!TestWithSpeed(speed))
        {
            speed += TrialSpeedStep;
            EngineLog.Info($"Testing with speed = {speed}");
        }

        return calculatedMinSpeed = speed;
    }

    private bool TestWithSpeed(float simulatedSpeed)
    {
        var (elapsed, travelled) = (0f, 0f);
        while (travelled < path.totalLength && elapsed < TrialSeconds)
        {
            foreach (var wagon in wagons)
            {
                var frame = FrameAt(Maths.Repeat(travelled - wagon.distanceOffset + distance, path.totalLength));
                simulatedSpeed += GravityAlong(frame.forward) * Clock.PhysicsStep / wagons.Count;
            }

            elapsed += Clock.PhysicsStep;
            simulatedSpeed -= simulatedSpeed * drag * Clock.PhysicsStep;
            travelled += simulatedSpeed * Clock.PhysicsStep;
        }

        EngineLog.Info($"{travelled}m in {elapsed}s");
        return elapsed < TrialSeconds;
    }
}
