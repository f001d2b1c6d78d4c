/*
 * Eases the face's sink and the button's growth towards targets taken from the button's state in
 * every late frame, then lays out body, face and lip from them. Button, Body and Face must be set
 * before it is enabled, since OnEnable already draws a frame. It runs on unscaled time.
 */
namespace HoldTight.Scenes.Kit;

/// <summary>Sinks a button's face into its lip while it is pressed, and greys it while it is disabled.</summary>
internal sealed class ButtonLook : Component
{
    public const float Lip = 14;

    private const float PressDepth = 11;
    private const float HoverGrowth = 0.03f;
    private const float BeckonGrowth = 0.05f;
    private const float BeckonsPerSecond = 0.9f;
    private const float Responsiveness = 35;
    private const float LipDarkening = 0.3f;

    public Button Button = null!;
    public RectTransform Body = null!;
    public Image Face = null!;

    /// <summary>Null leaves the face's colour to someone else.</summary>
    public Color? FaceColor;

    public Color DisabledColor = Palette.Grey;

    /// <summary>Swells and shrinks to draw the eye.</summary>
    public bool Beckons;

    private float sink;
    private float growth;

    protected override void OnEnable()
    {
        (sink, growth) = (0, 0);
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        // The share of the gap closed in this frame, which keeps the motion equally quick at any
        // frame rate: about 0.44 at 60 a second.
        var follow = 1 - MathF.Exp(-Responsiveness * Clock.UnscaledDelta);
        sink = float.Lerp(sink, Button.IsPressed ? PressDepth : 0, follow);
        growth = float.Lerp(growth, WantedGrowth(), follow);

        Body.Stretch(0, sink, 0, 0).LocalScale = new Vector3(1 + growth);
        // The body's top inset grows by the sink as this bottom inset shrinks by it, so the face
        // moves down at its full height. The lip's foot stays put.
        Face.Stretch(Panels.Edge, Panels.Edge, Panels.Edge, Panels.Edge + Lip - sink);
        var lip = Face.Owner.Get<Shadow>()!;
        lip.Offset = new Vector2(0, sink - Lip);
        if (FaceColor is not { } normal)
            return;

        Face.Color = Button.Interactable ? normal : DisabledColor;
        lip.Color = Color.Lerp(Face.Color, Palette.Ink, LipDarkening);
    }

    private float WantedGrowth()
    {
        if (!Button.Interactable || Button.IsPressed)
            return 0;
        if (Beckons)
            return BeckonGrowth * Ease.Pulse(Clock.UnscaledTime * BeckonsPerSecond);
        return Button.IsHovered ? HoverGrowth : 0;
    }
}
