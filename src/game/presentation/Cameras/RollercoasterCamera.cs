/*
 * Places and aims the gameplay camera by turning a target, a mode and two offsets into a wanted
 * pose. The focus, zoom and SetTarget methods only change these fields; GetTargetTransform reads
 * them later, and either OnLateFrame jumps to its result or OnPhysicsStep eases towards it. The
 * updateMode field decides which of the two acts, so they never both follow at once.
 * ZoomOutOfPlatform needs a target that is already set, as FocusOnPlatform does, because it
 * measures its offset along that target's axes.
 */
namespace HoldTight.Game.Presentation;

/// <summary>The gameplay camera: frames the station, follows the train, and chases flying riders.</summary>
public sealed class RollercoasterCamera : Component
{
    private const float RideDistance = 29;
    private const float GroupDistance = 10;
    private const float ZoomOutFactor = 1.5f;
    private const float StationSmoothness = 2;
    private const float RideSmoothness = 0.1f;
    private const float FallSmoothness = 1.5f;
    private const float ChaseRotationSpeed = 50;

    public static RollercoasterCamera instance = null!;

    public Mode mode = Mode.SINGLE_TARGET;

    /// <summary>What <see cref="Mode.MULTI_TARGET"/> frames.</summary>
    public List<Transform> targets = [];

    /// <summary>From the target to the camera.</summary>
    public Vector3 offset;

    /// <summary>From the target to the point looked at.</summary>
    public Vector3 targetOffset;

    /// <summary>The station view for each number of carts: to the train's left, up, and behind.</summary>
    public List<Vector3> platformOffsets = [];

    /// <summary>Seconds that the smoothed follow takes to catch up.</summary>
    public float smoothness = 0.3f;

    /// <summary>
    /// Multiplied by the physics step, this is the share of the remaining turn made in one step: at
    /// a step of 0.02 s, 5 turns a tenth of the way and 50 the whole way.
    /// </summary>
    public float rotationSpeed = 5;
    /// <summary>
    /// SmoothDamp updates this at each physics step and reads it back at the next, so the motion
    /// carries on without a jerk.
    /// </summary>
    public Vector3 velocity;
    public Camera camera = null!;
    public UpdateMode updateMode = UpdateMode.UPDATE;

    public enum Mode
    {
        SINGLE_TARGET,
        MULTI_TARGET,
        SIDE,
        BEHIND,
    }

    public enum UpdateMode
    {
        /// <summary>
        /// Neither follow moves the camera, which leaves its position to the pan.
        /// </summary>
        NONE,

        /// <summary>Smoothed, at every physics step.</summary>
        FIXED,

        /// <summary>Hard, in every frame.</summary>
        UPDATE,
    }

    /// <summary>
    /// ZoomOutOfPlatform turns this setting into a Mode; FIXED_ANGLE leaves the current mode as it
    /// is.
    /// </summary>
    public enum FollowMode
    {
        FIXED_ANGLE,
        SIDE,
        BEHIND,
    }

    public Transform target { get; set; } = null!;

    private static List<RollercoasterAnimator.Wagon> Wagons => Rollercoaster.instance.track.wagons;

    /// <summary>Where the camera wants to be, and the way to look from where it is now.</summary>
    public (Vector3 position, Quaternion rotation) GetTargetTransform()
    {
        var focus = mode == Mode.MULTI_TARGET ? CentreOfTargets() : target.Position + targetOffset;
        // MULTI_TARGET keeps the direction in which the camera already stands from the centre and
        // sets only the distance. The other modes ignore the camera's own position here.
        var position = mode switch
        {
            Mode.MULTI_TARGET => focus + (Transform.Position - focus).Normalized() * GroupDistance,
            Mode.SIDE => BackAlong(target.Right),
            Mode.BEHIND => BackAlong(target.Forward),
            _ => target.Position + offset,
        };
        return (position, Rotations.Look(focus - Transform.Position));
    }

    public void Snap()
    {
        // Move first and aim from there, or every cut would show one frame looking the wrong way.
        Transform.Position = GetTargetTransform().position;
        Transform.Rotation = GetTargetTransform().rotation;
    }

    public void SetTarget(Transform t) => (target, updateMode) = (t, UpdateMode.UPDATE);

    /// <summary>
    /// The smoothed follow runs in the physics step, where a body moves too.
    /// </summary>
    public void SetTarget(Engine.Physics.Body rb) => (target, updateMode) = (rb.Transform, UpdateMode.FIXED);

    public void FocusOnPlatform()
    {
        var carts = GameBalance.GetNumberOfCarts();
        smoothness = StationSmoothness;
        // Whole-number division picks the middle cart, or the lower index of two: 5 carts give 2,
        // 4 carts give 1. The target comes first because both offsets below are measured along its
        // axes.
        target = Wagons[(carts - 1) / 2].cart.Transform;
        mode = Mode.SINGLE_TARGET;
        targetOffset = carts % 2 == 0 ? -target.Forward : Vector3.Zero;
        offset = StationOffset();
    }

    public void FocusOnPlatformEndGame()
    {
        FocusOnPlatform();
        // FocusOnPlatform has just set this offset afresh, so repeated calls do not add up.
        targetOffset.Y += 1;
    }

    public void ZoomOutOfPlatform()
    {
        // Keeps the direction of the station view but sets its length to 29. It is worked out
        // before the target changes below, and as a fixed world vector it does not turn with the
        // train.
        offset = StationOffset().Normalized() * RideDistance;
        if (GameManager.instance.cameraFollowMode is not FollowMode.FIXED_ANGLE and var follow)
        {
            mode = follow == FollowMode.BEHIND ? Mode.BEHIND : Mode.SIDE;
            rotationSpeed = ChaseRotationSpeed;
        }

        target = Wagons[0].cart.Transform;
        smoothness = RideSmoothness;
    }

    /// <summary>
    /// Repeated calls multiply: 29 becomes 43.5, then 65.25. Only SINGLE_TARGET places the camera
    /// by this offset, so the other modes do not zoom.
    /// </summary>
    public void ZoomOut() => offset *= ZoomOutFactor;

    /// <summary>
    /// Moves the camera along Z alone and leaves its aim. Following stays off after the pan, until
    /// SetTarget or the end of loading switches it on.
    /// </summary>
    public void SmoothPanBackwards(float targetZ, float time)
    {
        updateMode = UpdateMode.NONE;
        StartRoutine(Pan(targetZ, time));
    }

    protected override void OnWake()
    {
        instance = this;
        camera = Owner.GetInChildren<Camera>()!;
    }

    protected override void OnStart()
    {
        GameEvents.onRollercoasterLostAllPassengers += lastRider =>
        {
            SetTarget(lastRider.head);
            smoothness = FallSmoothness;
        };
        GameEvents.onGameFinishLoading += () => updateMode = UpdateMode.UPDATE;
        RemoteParameters.WhenReady(
            () => camera.FieldOfView = RemoteParameters.GetParameter("camera_fov", camera.FieldOfView));
    }

    // Late, so that the train has moved already and never shakes against the picture.
    protected override void OnLateFrame()
    {
        if (updateMode == UpdateMode.UPDATE && target.Exists())
            Snap();
    }

    protected override void OnPhysicsStep()
    {
        if (updateMode != UpdateMode.FIXED || !target.Exists())
            return;

        var (position, rotation) = GetTargetTransform();
        Transform.SetPose(
            Vectors.SmoothDamp(Transform.Position, position, ref velocity, smoothness, Clock.PhysicsStep),
            Rotations.Lerp(Transform.Rotation, rotation, Clock.PhysicsStep * rotationSpeed));
    }

    private Vector3 StationOffset()
    {
        // Counts beyond the list use its last entry: with 3 entries, 5 carts read index 2. There
        // must be at least one cart and one entry, or the index would be -1.
        var view = platformOffsets[Math.Min(GameBalance.GetNumberOfCarts(), platformOffsets.Count) - 1];
        return -target.Right * view.X + Vectors.Up * view.Y - target.Forward * view.Z;
    }

    /// <summary>
    /// Reads the target's axes at each call, so the view turns with the target.
    /// </summary>
    private Vector3 BackAlong(Vector3 axis) =>
        target.Position - axis * GameManager.instance.cameraDistance + target.Up * GameManager.instance.cameraHeight;

    /// <summary>
    /// Needs at least one target, since the sum is divided by their count.
    /// </summary>
    private Vector3 CentreOfTargets() =>
        targets.Aggregate(Vector3.Zero, (sum, next) => sum + next.Position) / targets.Count;

    private IEnumerator<Wait> Pan(float targetZ, float time)
    {
        var start = Transform.Position;
        for (var progress = 0f; progress < 1;)
        {
            // Clamping makes the last step land on targetZ instead of past it. With a time of 2, a
            // frame of 0.1 s adds 0.05.
            progress = Maths.Clamp01(progress + Clock.Delta / time);
            Transform.Position = Vector3.Lerp(start, start with { Z = targetZ }, progress);
            yield return Wait.EndOfFrame;
        }
    }
}
