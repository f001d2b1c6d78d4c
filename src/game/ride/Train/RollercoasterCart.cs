/*
 * Decides frame by frame whether a cart keeps its riders, and shows its model and boost sparks.
 * The RollercoasterAnimator hands itself over on reset and then keeps distanceAloneSpline up to
 * date; from that distance the cart samples the track behind, beneath and ahead. Too sharp a crest
 * for the speed, or too little speed upside down, leads to DoEjection, which throws up to two
 * riders. The isEmpty flag is shared with the animator, whose HasRiders reads it from every wagon
 * to tell whether anyone is left.
 */
using Drovik;
using HoldTight.Engine.Particles;

namespace HoldTight.Game.Ride;

/// <summary>One cart. It throws riders out when it takes a crest too fast or hangs upside down too slowly.</summary>
public sealed class RollercoasterCart : Component
{
    public const int Seats = 6;
    public const int PhysicsLayer = 9;
    public const string FrontTag = "FrontCart";
    public const string GlowName = "FX_Sparks_Glow_01";

    private const float SparksPerSecond = 60;
    private const float GlowsPerSecond = 8;
    private const float EjectionCooldownSeconds = 1;
    private const int RidersPerEjection = 2;

    /// <summary>The cart is upside down when its roof points this much toward the ground.</summary>
    private const float UpsideDownCosine = 0.5f;

    public RollercoasterAnimator? animator;
    public float distanceAloneSpline;

    /// <summary>The track one unit behind the cart, under it, and one unit ahead.</summary>
    public DVK_CurveTools.Point before, point, after;

    /// <summary>
    /// Set when the last riders are thrown, or by the animator when it launches the cart off an
    /// open track. Nothing here clears it again.
    /// </summary>
    public bool isEmpty;

    /// <summary>In seat order.</summary>
    public List<RollercoasterPassenger> passengers = [];

    public List<ParticleEmitter> sparks = [];
    public CartType cartType = CartType.DEFAULT;

    /// <summary>One model for each <see cref="CartType"/>.</summary>
    public List<SceneObject> carts = [];

    /// <summary>
    /// The clock time of this cart's last ejection. Each cart has its own, so one cart's cooldown
    /// does not protect another.
    /// </summary>
    public float lastEjectionEvent;

    private readonly List<ParticleEmitter> sparksEmission = [];
    private readonly List<ParticleEmitter> glowEmission = [];

    /// <summary>
    /// The order matters: the value is both the shop's cart index and the position in the list of
    /// models.
    /// </summary>
    public enum CartType
    {
        DEFAULT,
        LOG,
        ROCKET,
        DUCK,
        BATHTUB,
        RACER,
        SHARK,
        PIRATE,
        DRAGON,
        ROYAL,
    }

    /// <summary>Half turns that the track pitches through beneath the cart; positive over a crest.</summary>
    public float Pitch => Vectors.SignedAngle(before.up, after.up, point.right) / 180;

    /// <summary>Half turns that the track bends through beneath the cart; positive to the right.</summary>
    public float Yaw => Vectors.SignedAngle(before.right, after.right, point.up) / 180;

    public static bool IsFront(SceneObject candidate) => candidate is { Layer: PhysicsLayer, Tag: FrontTag };

    public void LoadCart()
    {
        // Without a shop the cart keeps the type it already has.
        if (CartShopManager.instance.Exists())
            cartType = (CartType)CartShopManager.instance.cartIndex;
        foreach (var model in carts)
            model.Active = model == carts[(int)cartType];
    }

    protected override void OnWake()
    {
        for (var seat = 0; seat < passengers.Count; seat++)
        {
            passengers[seat].cart = this;
            // Seats 0, 2 and 4 are on the right, 1, 3 and 5 on the left.
            passengers[seat].isRightHandSide = seat % 2 == 0;
        }

        sparksEmission.AddRange(sparks);
        // Every spark emitter must have a child of this name with an emitter of its own, or waking
        // fails.
        glowEmission.AddRange(sparks.Select(spark => spark.Transform.Find(GlowName)!.Owner.Get<ParticleEmitter>()!));
        // Must follow the filling of both lists, since it reaches the emitters through them.
        ShowSparks(false);
        LoadCart();
        CartShopManager.onCartSwitched += LoadCart;
    }

    protected override void OnDestroy() => CartShopManager.onCartSwitched -= LoadCart;

    protected override void OnFrame()
    {
        if (animator is null)
            return;

        // Comes before the test for riders, so an empty cart still sparks while the train boosts.
        ShowSparks(UIBoostButton.boosting && UIFuelMeter.fuel > 0);
        if (isEmpty)
            return;

        point = animator.FrameAt(distanceAloneSpline);
        before = animator.FrameAt(distanceAloneSpline - 1);
        after = animator.FrameAt(distanceAloneSpline + 1);

        var tuning = GameManager.instance;
        // If the track pitches 36 degrees between the two outer samples, Pitch is 0.2; at speed 20
        // the product is 4, which is held against the tuned force.
        var isCrestingTooFast = Pitch * animator.currentSpeed > tuning.ejectionForce;
        // True once the roof is tilted more than 120 degrees from upright, where the cosine falls
        // below -0.5.
        var isUpsideDown = -point.up.Y > UpsideDownCosine;
        var isHangingTooSlowly = isUpsideDown && animator.currentSpeed < tuning.upsideDownEjectionMinSpeed;
        if (isCrestingTooFast || isHangingTooSlowly)
            DoEjection(point);
    }

    private void ShowSparks(bool on)
    {
        foreach (var emitter in sparksEmission)
            emitter.Rate = on ? SparksPerSecond : 0;
        foreach (var emitter in glowEmission)
            emitter.Rate = on ? GlowsPerSecond : 0;
    }

    private void DoEjection(DVK_CurveTools.Point point)
    {
        var isCoolingDown = Clock.Time - lastEjectionEvent <= EjectionCooldownSeconds;
        if (GameEvents.isBonusLevel || GameEvents.isStickyModeEnabled || isCoolingDown)
            return;

        lastEjectionEvent = Clock.Time;
        var train = animator!;
        // FindAll returns a new list, so the shuffle picks riders at random and leaves the seat
        // order alone.
        var candidates = passengers.FindAll(rider => rider.IsAboard);
        candidates.Shuffle();
        var thrown = candidates[..Math.Min(RidersPerEjection, candidates.Count)];
        foreach (var rider in thrown)
            rider.Eject(point.up + point.forward * train.currentSpeed);

        Haptics.Pulse(HapticKind.MediumImpact);
        // With 6 aboard, 2 are thrown and the cart is not empty; with 2 or 1 aboard, all go and it
        // is. This has to be set before HasRiders is asked, or the train would still seem to carry
        // someone.
        isEmpty = thrown.Count == candidates.Count;
        GameEvents.RollercoasterLostPassengers();
        if (!train.HasRiders())
            GameEvents.RollercoasterLostAllPassengers(thrown[^1]);
    }
}
