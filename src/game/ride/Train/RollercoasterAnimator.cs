using Drovik;
using HoldTight.Engine.Physics;

namespace HoldTight.Game.Ride;

/// <summary>Moves the train along the track. The train is one distance, which each cart trails by an offset.</summary>
public sealed partial class RollercoasterAnimator : Component
{
    /// <summary>A lap counts only this far beyond the last, so rocking over the line earns nothing.</summary>
    private const float ShortestLap = 5;

    /// <summary>Drag alone never quite stops a train on level track, so this slow counts as standing.</summary>
    private const float StandstillSpeed = 0.1f;

    private const float LaunchMargin = 2;
    private const float LaunchWobble = 0.1f;

    public DVK_CurveTools path = null!;

    /// <summary>Front first.</summary>
    public List<Wagon> wagons = [];

    /// <summary>Where a cart's two axles stand, relative to its middle.</summary>
    public Vector2 wheelSpacing = new(-0.5f, 0.5f);

    /// <summary>The share of its speed that the train loses each second.</summary>
    public float drag = 0.25f;

    /// <summary>Shifts the carts to the track's right and up.</summary>
    public Vector2 offset;

    public bool flipForward;

    /// <summary>The front's distance along the track. It keeps growing from lap to lap.</summary>
    public float distance;

    /// <summary>Where the last step left the front, within one lap.</summary>
    public float lastFrameDistance;

    /// <summary>The <see cref="distance"/> at which the last lap was counted.</summary>
    public float lastLapDistance;

    public bool autoUpdate = true;

    /// <summary>The station: the lap line, and where the train waits.</summary>
    public float startDistance;

    /// <summary>Negative while rolling backwards.</summary>
    public float currentSpeed;

    /// <summary>The boost's acceleration.</summary>
    public float boosterSpeed;

    public AudioSource? rolling;
    public float calculatedMinSpeed;

    private readonly List<RollercoasterCart> launchedCarts = [];

    public void DoReset()
    {
        foreach (var wagon in wagons)
        {
            wagon.cart.animator = this;
            wagon.cart.distanceAloneSpline = distance;
        }

        MoveWagonsToStartPosition();
        SoundManager.PlayRollingSound();
        currentSpeed = 0;
        autoUpdate = true;
        lastLapDistance = startDistance;
    }

    public void MoveWagonsToStartPosition()
    {
        distance = startDistance;
        SetDistance(startDistance);
    }

    public void SetDistance(float distance)
    {
        foreach (var wagon in wagons)
            UpdateTransform(wagon.cart.Transform, wagon.distanceOffset);
        this.distance = lastFrameDistance = distance;
    }

    /// <summary>Stands an object on the track, an offset behind the front, and returns the frame under it.</summary>
    public (Vector3 position, Quaternion rotation, Vector3 forward, Vector3 up, Vector3 right) UpdateTransform(
        Transform t, float distanceOffset)
    {
        var frame = path.GetPointNonAlloc(TrackPosition(distanceOffset), wheelSpacing, posIsBetweenSamples: true);
        t.SetPose(
            Transform.Position + frame.position + frame.right * offset.X + frame.up * offset.Y,
            flipForward ? frame.rotation * Rotations.About(Vectors.Up, 180) : frame.rotation);
        return frame;
    }

    /// <summary>The frame of a cart whose middle is at a distance along the track.</summary>
    public DVK_CurveTools.Point FrameAt(float trackDistance) =>
        path.GetPoint(trackDistance, wheelSpacing, posIsBetweenSamples: true);

    public void AutoUpdate()
    {
        var isRiding = GameEvents.state is GameEvents.GameState.PLAYING or GameEvents.GameState.BONUS_EJECTED;
        if (!isRiding || wagons.Count == 0)
            return;

        var seconds = Clock.SmoothDelta;
        PlaceCartsUnderGravity(seconds);
        if (!path.loop)
            LaunchCartsAtTheEnd();

        var before = distance;
        currentSpeed -= currentSpeed * drag * seconds;
        currentSpeed += boosterSpeed * seconds;
        distance += currentSpeed * seconds;
        LimitSpeed(GameManager.instance);

        if (HasRiders() && GameEvents.state == GameEvents.GameState.PLAYING)
        {
            CountLap(before);
            if (currentSpeed <= StandstillSpeed && UIFuelMeter.fuel <= 0)
                GameEvents.LevelFail(GameEvents.FailState.OUT_OF_FUEL);
        }

        lastFrameDistance = Maths.Repeat(distance, path.totalLength);
    }

    public bool HasRiders() => wagons.Exists(static wagon => !wagon.cart.isEmpty);

    protected override void OnWake() => lastFrameDistance = lastLapDistance = startDistance;

    protected override void OnStart() => rolling = SoundManager.CreateLoopingSound(SoundManager.SoundEventType.ROLLING);

    protected override void OnFrame()
    {
        if (autoUpdate)
            AutoUpdate();
        SoundManager.UpdateRollingPitch(currentSpeed / GameManager.instance.maxCoasterSpeed);
    }

    protected override void OnDestroy()
    {
        if (rolling.Exists())
            rolling.Owner.Destroy();
        foreach (var cart in launchedCarts)
            cart.Owner.Destroy();
    }

    private static float GravityAlong(Vector3 forward) => Vector3.Dot(PhysicsWorld.Gravity, forward);

    /// <summary>An open track has two ends, so a cart that overshoots one stays there.</summary>
    private float TrackPosition(float distanceOffset) => path.loop
        ? Maths.Repeat(distance - distanceOffset, path.totalLength)
        : Math.Clamp(distance - distanceOffset, 0, path.totalLength);

    private void PlaceCartsUnderGravity(float seconds)
    {
        foreach (var (cart, distanceOffset) in wagons)
        {
            currentSpeed += GravityAlong(UpdateTransform(cart.Transform, distanceOffset).forward) * seconds / wagons.Count;
            cart.distanceAloneSpline = TrackPosition(distanceOffset);
        }
    }

    private void LaunchCartsAtTheEnd()
    {
        var launched = 0;
        while (launched < wagons.Count && wagons[launched].cart.distanceAloneSpline > path.totalLength - LaunchMargin)
            Launch(wagons[launched++].cart);
        wagons.RemoveRange(0, launched);
    }

    private void Launch(RollercoasterCart cart)
    {
        var velocity = cart.Transform.Forward * currentSpeed;
        foreach (var rider in cart.passengers.Where(rider => rider.Owner.Active))
        {
            rider.bodies.ForEach(body => body.Owner.Add<DetectLanding>());
            rider.Eject(velocity);
        }

        var chassis = cart.Owner.Get<Body>()!;
        chassis.IsKinematic = false;
        chassis.Velocity = velocity;
        chassis.AngularVelocity = new Vector3(Wobble(), 0, Wobble());
        cart.Transform.SetParent(null);
        cart.isEmpty = true;
        launchedCarts.Add(cart);
        GameEvents.BonusLevelEjected();

        static float Wobble() => Dice.Shared.Range(-LaunchWobble, LaunchWobble);
    }

    private void LimitSpeed(GameManager tuning)
    {
        if (tuning.useMinCoasterSpeed && currentSpeed < 0)
            currentSpeed = MathF.Max(currentSpeed, tuning.minCoasterSpeed);
        if (tuning.useMaxCoasterSpeed)
            currentSpeed = MathF.Min(currentSpeed, tuning.maxCoasterSpeed);
        if (tuning.isUnderwater)
            currentSpeed = MathF.Min(currentSpeed, tuning.maxWaterSpeed);
    }

    /// <summary>
    /// A lap is the front crossing the start line forwards. Rolling backwards over the end of the track also takes
    /// the wrapped distance from below the line to above it, and is no lap.
    /// </summary>
    private void CountLap(float distanceBefore)
    {
        var hasCrossedTheLine = lastFrameDistance < startDistance
            && Maths.Repeat(distance, path.totalLength) >= startDistance;
        if (!hasCrossedTheLine || distance <= distanceBefore || distance <= lastLapDistance + ShortestLap)
            return;

        lastLapDistance = distance;
        GameEvents.RollercoasterCompleteLap();
    }

    /// <param name="distanceOffset">How far behind the front the cart runs.</param>
    public readonly record struct Wagon(RollercoasterCart cart, float distanceOffset);
}
