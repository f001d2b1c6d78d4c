/*
 * Takes a rider from seat to ground by switching its joint bodies from kinematic to simulated. The
 * start of play calls FreeArms, which stops the animator and loosens the arms; OnFrame then pushes
 * them by the cart's motion, and Eject detaches the figure and throws it. Two static lists hold
 * the thrown riders of this attempt and the last, and UpdateEjectedPassengers moves them along and
 * destroys the older ones.
 */
using HoldTight.Engine.Physics;

namespace HoldTight.Game.Ride;

/// <summary>A jointed figure: animated while it waits, loose-armed during the ride, a ragdoll once thrown.</summary>
public sealed class RollercoasterPassenger : Component
{
    private const float ArmForce = 20;
    private const float HeadSpin = 90;
    private const float HeadSpinSpread = 0.2f;
    private const float VelocitySpread = 0.1f;
    private const float FreezeAfterSeconds = 15;

    public static readonly List<RollercoasterPassenger> ejectedPassengersThisAttempt = [];

    /// <summary>They lie where they fell for one more attempt.</summary>
    public static readonly List<RollercoasterPassenger> ejectedPassengersLastAttempt = [];

    public RollercoasterCart? cart;
    public List<Material> materials = [];
    public int matIndex;
    public Body mainBody = null!;

    /// <summary>Skins, of which one is drawn at random.</summary>
    public List<Texture> textures = [];

    public List<Body> bodies = [];
    public Body head = null!;

    /// <summary>Thrown out, or a spare seat.</summary>
    public bool ejected;

    public bool isRightHandSide;
    public Animator anim = null!;

    /// <summary>The skin was copied from another figure.</summary>
    public bool setTex;

    public SkinnedMeshRenderer meshRenderer = null!;
    public SceneObject stickyBlob = null!;

    public bool isEjected => ejected;

    public bool IsAboard => Owner.Active && !ejected;

    /// <summary>
    /// The old riders go first, as cleaning after the move would destroy those just added. A rider
    /// thrown in one attempt thus survives the next call and is destroyed by the one after.
    /// </summary>
    public static void UpdateEjectedPassengers()
    {
        CleanLastLevelEjectedPassengers();
        ejectedPassengersLastAttempt.AddRange(ejectedPassengersThisAttempt);
        ejectedPassengersThisAttempt.Clear();
    }

    public static void CleanEjectedPassengers()
    {
        CleanLastLevelEjectedPassengers();
        Clean(ejectedPassengersThisAttempt);
    }

    public static void CleanLastLevelEjectedPassengers() => Clean(ejectedPassengersLastAttempt);

    /// <summary>
    /// Marks the rider without throwing it: it joins no list, so the clean-up methods leave it
    /// alone.
    /// </summary>
    public void SetEjected() => ejected = true;

    public void Walk() => anim.SetTrigger("Walk");

    public void Sit() => anim.SetTrigger("Sit");

    public void CopyTexture(RollercoasterPassenger p)
    {
        // Stops OnWake from drawing a random skin over the copied one, should it run later.
        setTex = true;
        meshRenderer.TextureOverride = p.meshRenderer.TextureOverride;
    }

    /// <summary>The skin belongs to the renderer, so it stays through the change.</summary>
    public void ApplyMaterial()
    {
        matIndex = RemoteParameters.GetParameter("passenger_material", 0);
        // An index outside the list yields null and leaves the present material in place.
        if (materials.ElementAtOrDefault(matIndex) is { } material)
            meshRenderer.Material = material;
    }

    public void UpdateStickyBlob(bool enabled)
    {
        if (!ejected)
            stickyBlob.Active = enabled;
    }

    public void FreeArms()
    {
        // Every woken rider hears the start of play, so thrown and inactive ones are turned away
        // here.
        if (ejected || !GameManager.instance.usePhysicsArms || !Owner.ActiveInHierarchy)
            return;

        // The animator stops before the arms are released, or it would go on posing them.
        anim.Enabled = false;
        StartRoutine(ReleaseArms());
    }

    public void Eject(Vector3 velocity, bool fullRagdoll = true)
    {
        // A second call would list the rider twice and launch it again in mid-flight.
        if (ejected)
            return;

        ejected = true;
        ejectedPassengersThisAttempt.Add(this);
        // Without this the figure would still be carried along by its cart.
        Transform.SetParent(null);
        anim.Enabled = false;
        foreach (var body in bodies)
        {
            body.IsKinematic = false;
            // Each body draws its own factor from 0.9 to 1.1, so a speed of 10 becomes 9 to 11 and
            // the limbs tumble apart a little.
            body.Velocity = velocity * AboutOne(VelocitySpread);
        }

        head.AngularVelocity = new Vector3(0, 0, HeadSpin) * AboutOne(HeadSpinSpread);
        CInvoker.InvokeDelayed(Freeze, FreezeAfterSeconds);

        static float AboutOne(float spread) => Dice.Shared.Range(1 - spread, 1 + spread);
    }

    protected override void OnWake()
    {
        anim = Owner.GetInChildren<Animator>()!;
        meshRenderer = Owner.GetInChildren<SkinnedMeshRenderer>()!;
        if (!setTex)
            meshRenderer.TextureOverride = textures.RandomItem();

        GameEvents.onGameBeginPlaying += FreeArms;
        stickyBlob.Active = GameEvents.isStickyModeEnabled;
        GameEvents.onStickyPassengersEnabled += UpdateStickyBlob;
    }

    protected override void OnStart() => RemoteParameters.WhenReady(ApplyMaterial);

    protected override void OnDestroy()
    {
        // These events outlive the rider, so a handler left on them would be called on a destroyed
        // figure.
        GameEvents.onGameBeginPlaying -= FreeArms;
        GameEvents.onStickyPassengersEnabled -= UpdateStickyBlob;
        RemoteParameters.onRemoteConfigFetched -= ApplyMaterial;
    }

    protected override void OnFrame()
    {
        if (!GameManager.instance.usePhysicsArms || cart?.animator is not { } train || ejected)
            return;

        // Up over crests and outward in bends. Only the released arms give way.
        var force = (cart.Transform.Up * cart.Pitch - cart.Transform.Right * cart.Yaw) * train.currentSpeed * ArmForce;
        // A pitch of 0.5 at speed 10 with no yaw gives 0.5 * 10 * 20 = 100 along the cart's up
        // axis, on each body.
        foreach (var body in bodies)
            body.AddForce(force);
    }

    private static void Clean(List<RollercoasterPassenger> riders)
    {
        // Riders may have been destroyed elsewhere, so dead ones are skipped. OnDestroy must not
        // alter these lists while this loop walks them.
        foreach (var rider in riders.Where(rider => rider.IsAlive))
            rider.Owner.Destroy();
        riders.Clear();
    }

    /// <summary>One body a frame, which spreads the cost over the start of the ride.</summary>
    private IEnumerator<Wait> ReleaseArms()
    {
        foreach (var body in bodies)
        {
            yield return Wait.EndOfFrame;
            // The routine spans many frames, so a body may be gone by its turn. Arms are
            // recognised by object name: renaming them would leave them stiff.
            if (!body.Exists())
                EngineLog.Info($"MISSING BODY {body}");
            else if (body.Owner.Name.Contains("Arm"))
                body.IsKinematic = false;
        }
    }

    private void Freeze()
    {
        // The rider may have been cleaned away before the delay ran out, hence the check on each
        // body.
        foreach (var body in bodies.Where(body => body.Exists()))
            body.IsKinematic = true;
    }
}
