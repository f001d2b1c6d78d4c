using HoldTight.Engine.Physics;

namespace Drovik;

/// <summary>Runs wagons along a curve, under gravity or at an authored speed.</summary>
public sealed class DVK_Animator : Component
{
    /// <param name="distanceOffset">How far behind the front this wagon rides.</param>
    public record struct Wagon(Transform transform, float distanceOffset);

    private const float KilometresPerHourPerUnit = 3.6f;

    /// <summary>Wagons vanish this near the ends of an open curve.</summary>
    private const float EndMargin = 1;

    public DVK_CurveTools path = null!;
    public Wagon[] wagons = [];
    public Vector2 wheelSpacing = new(-0.5f, 0.5f);

    /// <summary>The share of the speed lost each second under gravity.</summary>
    public float drag = 0.25f;

    /// <summary>Along the track's right and up axes.</summary>
    public Vector2 offset;

    public bool flipForward;
    public float distance;
    public float currentSpeed;
    public bool useGravity;

    /// <summary>Speed in km/h over the fraction of the lap; used without gravity.</summary>
    public KeyframeCurve velocityCurve = KeyframeCurve.Constant(1);

    public bool autoUpdate = true;

    /// <summary>The last check found a fault; nothing moves until one passes.</summary>
    public bool error;

    protected override void OnStart() => ErrorChecking();

    protected override void OnFrame()
    {
        if (autoUpdate)
            AutoUpdate();
    }

    public void ErrorChecking()
    {
        error = false;
        if (!path.Exists())
            Report("No path assigned!");

        if (wagons.Length == 0)
            Report("No wagons assigned!");
        else if (wagons.Any(wagon => !wagon.transform.Exists()))
            Report("Not all wagons have a transform assigned!");
    }

    public void MoveObjectsToStartPosition()
    {
        ErrorChecking();
        SetDistance(distance);
    }

    /// <summary>The wagons reach the new distance at their next placement.</summary>
    public void SetDistance(float distance)
    {
        if (error)
            return;

        foreach (Wagon wagon in wagons)
            UpdateTransform(wagon.transform, wagon.distanceOffset);
        this.distance = distance;
    }

    public void ManualUpdateSpeed(float speed) => SetDistance(distance + Clock.Delta * speed);

    public void AutoUpdate()
    {
        if (error)
            return;

        float meanPull = 0;
        foreach (Wagon wagon in wagons)
        {
            Vector3 heading = UpdateTransform(wagon.transform, wagon.distanceOffset).forward;
            meanPull += Vector3.Dot(PhysicsWorld.Gravity, heading) / wagons.Length;
        }

        if (useGravity)
        {
            currentSpeed += meanPull * Clock.Delta;
            currentSpeed -= currentSpeed * drag * Clock.Delta;
        }
        else
        {
            float lapFraction = Maths.Repeat(distance, path.totalLength) / path.totalLength;
            currentSpeed = velocityCurve.Evaluate(lapFraction) / KilometresPerHourPerUnit;
        }

        distance += currentSpeed * Clock.Delta;
    }

    /// <summary>Places one wagon and returns the frame under it.</summary>
    public DVK_CurveTools.Point UpdateTransform(Transform t, float distanceOffset)
    {
        float along = Maths.Repeat(distance - distanceOffset, path.totalLength);
        if (!path.loop)
            t.Owner.Active = along >= EndMargin && along <= path.totalLength - EndMargin;

        DVK_CurveTools.Point frame = path.GetPoint(along, wheelSpacing, posIsBetweenSamples: true);
        t.Position = frame.position + frame.right * offset.X + frame.up * offset.Y;
        t.Rotation = flipForward ? frame.rotation * Rotations.Euler(0, 180, 0) : frame.rotation;
        return frame;
    }

    private void Report(string fault)
    {
        EngineLog.Error($"Drovik Error => {Owner.Name}: {fault}");
        error = true;
    }
}
