/*
 * Exchanges riders at the station by letting cloned figures walk in their place. Unboarding and
 * boarding both clear the platform, open the gates and start one staggered routine for each rider,
 * which adds a walker moved by a PassengerAnimator. A leaving rider is hidden once its walker
 * appears; a boarding rider stays hidden until its walker has sat down. Each walker's callback
 * takes it out of tempPassengers, and a removal that empties the list raises the loaded or
 * unloaded event, on which the gates close.
 */
using Drovik;

namespace HoldTight.Game.Ride;

/// <summary>The station: its gates, and the walkers who stand in for riders getting on and off.</summary>
public sealed class RollercoasterPlatform : Component
{
    private const float UnboardStaggerSeconds = 0.2f;
    private const float LongestUnboardSeconds = 6;
    private const float BoardStaggerSeconds = 0.1f;

    public static RollercoasterPlatform instance = null!;

    public DVK_CurveTools platformPath = null!;

    /// <summary>One for each cart position, front first.</summary>
    public List<Gate> gates = [];

    public RollercoasterPassenger passengerTemplate = null!;
    public float boardingTime = 10;

    /// <summary>The walkers now on the platform.</summary>
    public List<SceneObject> tempPassengers = [];

    public void SetGatesOpen(bool open)
    {
        // With 5 gates and 3 carts, opening moves gates 0 to 2 and keeps 3 and 4 shut, as no cart
        // stands there.
        for (var i = 0; i < gates.Count; i++)
            gates[i].animator.SetBool("GateOpen", open && i < GameBalance.GetNumberOfCarts());
    }

    /// <summary>Locks the gates that the train does not reach.</summary>
    public void RefreshModel()
    {
        for (var i = 0; i < gates.Count; i++)
            gates[i].padlock?.Active = i >= GameBalance.GetNumberOfCarts();
    }

    /// <summary>
    /// The coaster builds a new list on each call, so a caller may reverse it without disturbing
    /// the seats.
    /// </summary>
    public List<RollercoasterPassenger> GetPassengers() => Rollercoaster.nonEjectedPassengers;

    public void Unboard()
    {
        Clear();
        SetGatesOpen(true);
        var riders = GetPassengers();
        riders.Reverse();
        // Up to 30 riders leave 0.2 seconds apart; 60 leave 0.1 apart, so that the last still
        // starts within 6 seconds. With no riders the division gives infinity and the minimum
        // stays 0.2.
        var stagger = MathF.Min(UnboardStaggerSeconds, LongestUnboardSeconds / riders.Count);
        for (var i = 0; i < riders.Count; i++)
            StartRoutine(WalkOff(riders[i], stagger * i));
    }

    public void Board()
    {
        Clear();
        SetGatesOpen(true);
        var riders = GetPassengers();
        EngineLog.Info($"boarding {riders.Count} passengers");
        riders.ForEach(rider => rider.Owner.Active = false);
        // Each walker could cover the whole walkway in its share of the boarding time: 10 seconds
        // for 20 riders is half a second each, so a walkway of 20 units gives a speed of 40.
        var speed = platformPath.totalLength / (boardingTime / riders.Count);
        for (var i = 0; i < riders.Count; i++)
            StartRoutine(WalkOn(riders[i], BoardStaggerSeconds * i, speed));
    }

    /// <summary>
    /// Destroys the walkers without running their callbacks, so clearing raises no loaded or
    /// unloaded event.
    /// </summary>
    public void Clear()
    {
        tempPassengers.ForEach(walker => walker.Destroy());
        tempPassengers.Clear();
    }

    protected override void OnWake()
    {
        instance = this;
        GameEvents.onRollercoasterLoadedPassengers += OnLoaded;
        GameEvents.onRollercoasterUnloadedPassengers += OnUnloaded;
    }

    /// <summary>
    /// The events are static and would otherwise keep calling a platform that is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        GameEvents.onRollercoasterLoadedPassengers -= OnLoaded;
        GameEvents.onRollercoasterUnloadedPassengers -= OnUnloaded;
    }

    private void OnLoaded() => SetGatesOpen(false);

    private void OnUnloaded() => SetGatesOpen(false);

    private IEnumerator<Wait> WalkOff(RollercoasterPassenger rider, float delay)
    {
        yield return Wait.RealSeconds(delay);
        var walker = AddWalker(rider, PassengerAnimator.Mode.UNBOARDING);
        walker.passenger.CopyTexture(rider);
        rider.Owner.Active = false;
        GameEvents.RollercoasterPassengerEarnMoney(rider.Transform.Position, GameBalance.GetMoneyPerPassenger());
        // The animator calls this at 70 percent of the walkway, so the walker goes before it
        // reaches the end.
        walker.onFinishedCallback = () => RemoveWalker(walker, GameEvents.RollercoasterUnloadedPassengers);
    }

    private IEnumerator<Wait> WalkOn(RollercoasterPassenger rider, float delay, float speed)
    {
        yield return Wait.RealSeconds(delay);
        var walker = AddWalker(rider, PassengerAnimator.Mode.ENTER_PATH);
        walker.speed = speed;
        walker.onFinishedCallback = () =>
        {
            rider.Owner.Active = true;
            RemoveWalker(walker, GameEvents.RollercoasterLoadedPassengers);
        };
    }

    private PassengerAnimator AddWalker(RollercoasterPassenger rider, PassengerAnimator.Mode mode)
    {
        var figure = passengerTemplate.Owner.Clone();
        var walker = figure.Add(new PassengerAnimator
        {
            path = platformPath,
            passenger = figure.Get<RollercoasterPassenger>()!,
            targetPassenger = rider,
            mode = mode,
        });
        // Needs the mode set above: an entering walker goes to the start of the walkway, a leaving
        // one into its rider's seat.
        walker.MoveObjectsToStartPosition();
        tempPassengers.Add(figure);
        return walker;
    }

    private void RemoveWalker(PassengerAnimator walker, Action afterTheLast)
    {
        // Leaves the list before the count is tested, or the last walker would still count itself.
        tempPassengers.Remove(walker.Owner);
        walker.Owner.Destroy();
        if (tempPassengers.Count == 0)
            afterTheLast();
    }

    public readonly record struct Gate(Animator animator, SceneObject? padlock);
}
