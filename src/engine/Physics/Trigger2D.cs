/*
 * Tests the running rectangles against each other once per physics step. TestAll measures their
 * world bounds and adds overlapping pairs to a shared tracker, whose Report turns changes since
 * the last step into enter and exit calls. Listeners run only then, after the loops over the
 * static list.
 */
namespace HoldTight.Engine.Physics;

/// <summary>An upright rectangle in the x-y plane that notices others of its kind, on a canvas or anywhere else.</summary>
public sealed class Trigger2D : Component
{
    private static readonly List<Trigger2D> Running = [];

    private static readonly OverlapTracker<ITrigger2DListener, Trigger2D> Overlaps = new(
        (listener, other) => listener.OnTriggerEnter2D(other), (listener, other) => listener.OnTriggerExit2D(other));

    private Vector2 min;
    private Vector2 max;

    /// <summary>In the object's own units, centred on its origin.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    internal static void TestAll()
    {
        for (var i = 0; i < Running.Count; i++)
        {
            Running[i].Measure();
            // Earlier entries already have this step's bounds, and a pair is added once, in list
            // order, because the tracker compares ordered pairs.
            for (var earlier = 0; earlier < i; earlier++)
            {
                if (Running[i].Meets(Running[earlier]))
                    Overlaps.Add(Running[earlier], Running[i]);
            }
        }

        Overlaps.Report();
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private void Measure()
    {
        var corner = Transform.ToWorld(new Vector3(-Size / 2, 0)).AsVector2();
        var opposite = Transform.ToWorld(new Vector3(Size / 2, 0)).AsVector2();
        (min, max) = (Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
    }

    /// <summary>
    /// Strict, so a shared edge is not a meeting: 0 to 1 and 1 to 2 stay apart.
    /// </summary>
    private bool Meets(Trigger2D other) => Vector2.LessThanAll(min, other.max) && Vector2.LessThanAll(other.min, max);
}
