using Drovik;
using Tarnwell.VarazAririv;

namespace HoldTight.Game.Ride;

/// <summary>The level's coaster: builds the train, answers for its riders and looks after the guide arrows.</summary>
public sealed class Rollercoaster : Component
{
    public const float CartSpacing = 1.53f;

    /// <summary>The front cart is a little longer than the others.</summary>
    public const float FrontCartGap = 0.15f;

    private const int FirstLevelWithoutArrows = 4;
    private const float ArrowLookAhead = 1.5f;
    private const float SpeedPerExtraLookAhead = 25;
    private const float ArrowShrinkSeconds = 0.2f;
    private const float HiddenArrowDistance = 9999999;

    /// <summary>Degrees between neighbouring arrows.</summary>
    private const float BendShownRed = 7.2f;

    private static readonly Color Green = Color.Hex(0x5BE36F), Yellow = Color.Hex(0xFFD83B), Red = Color.Hex(0xFF3B30);

    public static Rollercoaster instance = null!;

    public RollercoasterAnimator track = null!;
    public SceneObject frontCartTemplate = null!;
    public SceneObject normalCartTemplate = null!;

    /// <summary>The position in <see cref="arrows"/> of the next arrow to hide.</summary>
    public int lastHiddenArrow;

    public Gradient arrowGradient = new((0, Green), (0.5f, Yellow), (1, Red));
    public List<DVK_InstantiatedObjectData> arrows = [];

    private readonly Shrinker passedArrows = new(ArrowShrinkSeconds);

    public static List<RollercoasterPassenger> allPassengers => [.. instance.Seats.Where(rider => rider.Owner.Active)];

    public static List<RollercoasterPassenger> nonEjectedPassengers =>
        [.. instance.Seats.Where(rider => rider.IsAboard)];

    private IEnumerable<RollercoasterPassenger> Seats => track.wagons.SelectMany(wagon => wagon.cart.passengers);

    public void Build()
    {
        Destroy();
        Dice.Shared.Seed(LevelManager.level);
        for (var i = 0; i < GameBalance.GetNumberOfCarts(); i++)
        {
            var cart = (i == 0 ? frontCartTemplate : normalCartTemplate).Clone().Get<RollercoasterCart>()!;
            track.wagons.Add(new RollercoasterAnimator.Wagon(cart, i == 0 ? 0 : FrontCartGap + CartSpacing * i));
        }

        track.DoReset();
        foreach (var spare in Seats.Skip(GameBalance.GetNumberOfPassengers()))
        {
            spare.ejected = true;
            spare.Owner.Active = false;
        }
    }

    /// <summary>Takes the train away; the coaster itself goes with its level.</summary>
    public new void Destroy()
    {
        foreach (var wagon in track.wagons)
            wagon.cart.Owner.Destroy();
        track.wagons.Clear();
    }

    public int CountSurvivingPassengers() => CountSeats(static rider => !rider.ejected);

    public int CountEjectedPassengers() => CountSeats(static rider => rider.Owner.Active && rider.ejected);

    /// <summary>The heads of the thrown riders who lie nearest and farthest.</summary>
    public (Transform first, Transform last) FindFrontBackPassengerPositions()
    {
        var riders = ThrownRidersNearestFirst();
        return (riders[0].head.Transform, riders[^1].head.Transform);
    }

    /// <summary>Starts counting the landed riders' money onto the screen, and returns its total at once.</summary>
    public double CountBonusMonies(float time)
    {
        var riders = ThrownRidersNearestFirst();
        var total = riders.Sum(BonusOf);
        StartRoutine(DoBonusCount(riders, time));
        return total;
    }

    /// <summary>Shrinks the next arrow away if it lies before the distance.</summary>
    public void HideArrows(float distance)
    {
        if (lastHiddenArrow < arrows.Count && distance > arrows[lastHiddenArrow].distanceAlongCurve)
            Hide(arrows[lastHiddenArrow]);
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        FillLArrowList();
        ColorArrows();
    }

    protected override void OnFrame()
    {
        var lookAhead = ArrowLookAhead + UIFuelMeter.displaySpeed / SpeedPerExtraLookAhead;
        if (track.wagons is [var front, ..])
            HideArrows(front.cart.distanceAloneSpline + lookAhead);
        passedArrows.Advance();
    }

    private static List<RollercoasterPassenger> ThrownRidersNearestFirst() =>
        [.. RollercoasterPassenger.ejectedPassengersThisAttempt.OrderBy(rider => rider.head.Transform.Position.Z)];

    private static double BonusOf(RollercoasterPassenger rider) => rider.head.Owner.Get<DetectLanding>()!.money;

    private static IEnumerator<Wait> DoBonusCount(List<RollercoasterPassenger> passengers, float t)
    {
        // Each wait runs to a time counted from the start, so whole frames do not add up and outlast the count.
        var due = Clock.RealTime;
        foreach (var rider in passengers)
        {
            var money = BonusOf(rider);
            UIBonusLevelScreen.instance.AddMoney(money);
            FXManager.MakeFloatingMessageUI(rider.head.Transform.Position, "+ " + Currency.Format(money));
            due += t / passengers.Count;
            if (due > Clock.RealTime)
                yield return Wait.RealSeconds(due - Clock.RealTime);
        }
    }

    private int CountSeats(Func<RollercoasterPassenger, bool> counts)
    {
        var count = 0;
        foreach (var wagon in track.wagons)
        {
            foreach (var rider in wagon.cart.passengers)
                count += counts(rider) ? 1 : 0;
        }

        return count;
    }

    private void FillLArrowList()
    {
        arrows =
        [
            .. Owner.GetAllInChildren<DVK_InstantiatedObjectData>()
                .Where(placed => placed.Owner.Name.Contains("Arrow"))
                .OrderBy(arrow => arrow.index),
        ];

        if (LevelManager.level >= FirstLevelWithoutArrows
            && FirebaseRemoteConfig.GetValueForKey("permanent_track_arrows") != "true")
        {
            arrows.ForEach(arrow => arrow.Owner.Destroy());
            arrows.Clear();
        }
    }

    /// <summary>Red where the track bends down, as over a crest; green on straights and in dips.</summary>
    private void ColorArrows()
    {
        foreach (var arrow in arrows)
        {
            var bend = arrow == arrows[^1]
                ? 0
                : Vectors.SignedAngle(arrow.Transform.Up, arrow.next.Transform.Up, arrow.Transform.Right);
            var colour = arrowGradient.Evaluate(Maths.Clamp01(bend / BendShownRed));
            arrow.Owner.GetInChildren<MeshRenderer>()!.ColorOverride = colour;
        }
    }

    private void Hide(DVK_InstantiatedObjectData arrow)
    {
        arrow.distanceAlongCurve = HiddenArrowDistance;
        passedArrows.Add(arrow.Transform);
        lastHiddenArrow = arrow.index + 1;
    }
}
