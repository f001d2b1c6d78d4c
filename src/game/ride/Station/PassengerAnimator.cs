using Drovik;

namespace HoldTight.Game.Ride;

/// <summary>Moves a walker along the station's walkway, and through its jump into or out of a seat.</summary>
public sealed class PassengerAnimator : Component
{
    /// <summary>The share of the jump out of the seat for each unit of <see cref="distance"/>.</summary>
    private const float UnboardJumpRate = 0.1f;

    /// <summary>The share of the walkway after which a leaving walker is out of sight.</summary>
    private const float ExitShare = 0.7f;

    private const float ReachMargin = 0.1f;

    private static readonly Vector2 Stride = new(-0.1f, 0.1f);

    public DVK_CurveTools path = null!;

    /// <summary>The figure that walks.</summary>
    public RollercoasterPassenger passenger = null!;

    /// <summary>The seated rider it stands in for.</summary>
    public RollercoasterPassenger targetPassenger = null!;

    /// <summary>Shifts the walker to the walkway's right and up.</summary>
    public Vector2 offset;

    /// <summary>Along the walkway while walking; through the jump while jumping.</summary>
    public float distance;

    public bool autoUpdate = true;

    /// <summary>From where to where along the walkway the seats lie.</summary>
    public Vector2 boardingArea = new(1.8f, 16.5f);

    public float boardingJumpHeight = 0.5f;
    public Action? onFinishedCallback;
    public float speed = 10;
    public Mode mode = Mode.ENTER_PATH;

    /// <summary>Where on the walkway the jump starts or lands.</summary>
    public Vector3 detourPoint;

    public enum Mode
    {
        ENTER_PATH,
        BOARDING,
        BOARDED,
        UNBOARDING,
        EXIT_PATH,
        EXITED,
    }

    private Vector3 Seat => targetPassenger.Transform.Position;
    private Vector3 Doorstep => detourPoint + Vectors.Up * offset.Y;
    private Vector3 AreaStart => path.GetPointSimple(boardingArea.X);
    private Vector3 AreaEnd => path.GetPointSimple(boardingArea.Y);

    public static Vector3 GetClosestPointOnFiniteLine(Vector3 point, Vector3 start, Vector3 end)
    {
        var direction = (end - start).Normalized();
        return start + direction * Math.Clamp(Vector3.Dot(point - start, direction), 0, Vector3.Distance(start, end));
    }

    public void SetDistance(float d)
    {
        UpdateTransform(passenger.Transform);
        distance = d;
    }

    public void MoveObjectsToStartPosition()
    {
        if (mode == Mode.ENTER_PATH)
        {
            distance = 0;
            SetDistance(0);
        }
        else if (mode == Mode.UNBOARDING)
        {
            passenger.Transform.Position = Seat;
        }
    }

    protected override void OnStart()
    {
        SetDistance(0);
        if (mode is Mode.ENTER_PATH or Mode.UNBOARDING)
            passenger.Walk();
    }

    protected override void OnFrame()
    {
        if (!autoUpdate)
            return;

        UpdateTransform(passenger.Transform);
        distance += speed * Clock.Delta;
    }

    /// <summary>A step that ends hands over to the next within the same frame.</summary>
    private void UpdateTransform(Transform walker)
    {
        if (mode == Mode.ENTER_PATH)
            WalkIn(walker);
        if (mode == Mode.BOARDING)
            JumpIn(walker);
        if (mode == Mode.UNBOARDING)
            JumpOut(walker);
        if (mode == Mode.EXIT_PATH)
            WalkOut(walker);
    }

    private void WalkIn(Transform walker)
    {
        var onWalkway = StandOnWalkway(walker);
        var hasDrawnLevel = Vector3.Dot(AreaEnd - AreaStart, Seat - walker.Position) <= 0;
        var isInReach = Vector3.Distance(Transform.Position, Seat) < Vector3.Distance(AreaStart, Seat) + ReachMargin;
        if (hasDrawnLevel && isInReach)
            (mode, detourPoint, distance) = (Mode.BOARDING, onWalkway, 0);
    }

    private void JumpIn(Transform walker)
    {
        walker.Position = Jump(Doorstep, Seat, distance);
        if (distance < 1)
            return;

        passenger.Sit();
        mode = Mode.BOARDED;
        onFinishedCallback?.Invoke();
    }

    private void JumpOut(Transform walker)
    {
        detourPoint = GetClosestPointOnFiniteLine(walker.Position, AreaStart, AreaEnd);
        var progress = distance * UnboardJumpRate;
        walker.SetPose(Jump(Seat, Doorstep, progress), Rotations.Look((detourPoint - Seat) with { Y = 0 }));
        if (progress >= 1)
            (mode, distance) = (Mode.EXIT_PATH, boardingArea.X + Vector3.Distance(detourPoint, AreaStart));
    }

    private void WalkOut(Transform walker)
    {
        StandOnWalkway(walker);
        if (distance >= ExitShare * path.totalLength)
            Callbacks.RunOnce(ref onFinishedCallback);
        if (distance >= path.totalLength)
            mode = Mode.EXITED;
    }

    private Vector3 Jump(Vector3 from, Vector3 to, float progress)
    {
        var height = MathF.Sin(Maths.Clamp01(progress) * MathF.PI) * boardingJumpHeight;
        return Vectors.Lerp(from, to, progress) + Vectors.Up * height;
    }

    /// <returns>The point of the walkway, without the offset.</returns>
    private Vector3 StandOnWalkway(Transform walker)
    {
        var frame = path.GetPoint(Math.Clamp(distance, 0, path.totalLength), Stride, posIsBetweenSamples: true);
        walker.SetPose(frame.position + frame.right * offset.X + frame.up * offset.Y, frame.rotation);
        return frame.position;
    }
}
