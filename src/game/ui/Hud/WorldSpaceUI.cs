namespace HoldTight.Game.UI;

/// <summary>Keeps an element of a screen canvas over a point of the world.</summary>
public sealed class WorldSpaceUI : Component
{
    private static readonly Vector2 FarOffScreen = new(1_000_000);
    private static readonly List<WorldSpaceUI> objects = [];

    /// <summary>The main camera unless set.</summary>
    public Camera camera = null!;

    /// <summary>The enclosing canvas unless set.</summary>
    public RectTransform canvas = null!;

    /// <summary>The element that is moved; this one unless set.</summary>
    public RectTransform ui = null!;

    public Transform? target;
    public Vector3 offset3D;
    public Vector2 offset2D;
    public bool keepOnScreen = true;
    public float keepOnScreenPadding = 40;

    /// <summary>What must stay on screen; the first child unless set.</summary>
    public RectTransform keepOnScreenRect = null!;

    /// <summary>Hides this element while it overlaps one whose target is nearer.</summary>
    public bool hideOverlapping = true;

    protected override void OnWake() => objects.Add(this);

    protected override void OnDestroy() => objects.Remove(this);

    protected override void OnStart()
    {
        camera ??= Camera.Main!;
        canvas ??= Owner.GetInParent<Canvas>()!.RectTransform;
        ui ??= this.RectTransform;
        keepOnScreenRect ??= (RectTransform)Transform.Children[0];
    }

    // Late, so that the element does not trail a frame behind its target and the camera.
    protected override void OnLateFrame()
    {
        if (!target.Exists())
            return;

        var position = Canvas.FromScreen(camera.WorldToScreen(target.Position + offset3D).AsVector2()) + offset2D;
        ui.AnchoredPosition = keepOnScreen ? KeptOnScreen(position) : position;
        if (hideOverlapping && IsBehindAnother(target))
            ui.AnchoredPosition = FarOffScreen;
    }

    private Vector2 KeptOnScreen(Vector2 position)
    {
        var limit = (canvas.Size - keepOnScreenRect.Size) / 2 - new Vector2(keepOnScreenPadding);
        return new Vector2(KeptWithin(position.X, limit.X), KeptWithin(position.Y, limit.Y));
    }

    /// <summary>An element too big for the canvas keeps its left or bottom edge inside.</summary>
    private static float KeptWithin(float value, float limit) =>
        value < -limit ? -limit : value > limit ? limit : value;

    private bool IsBehindAnother(Transform own)
    {
        foreach (var other in objects)
        {
            var canCover = other != this && other.ui != null && other.target.Exists();
            if (canCover && Overlaps(other.ui!) && Remoteness(own) > Remoteness(other.target!))
                return true;
        }

        return false;
    }

    private bool Overlaps(RectTransform other) =>
        Vector2.LessThanAll(ui.AnchoredPosition, other.AnchoredPosition + other.Size)
        && Vector2.LessThanAll(other.AnchoredPosition, ui.AnchoredPosition + ui.Size);

    private float Remoteness(Transform point) => Vector3.DistanceSquared(point.Position, camera.Transform.Position);
}
