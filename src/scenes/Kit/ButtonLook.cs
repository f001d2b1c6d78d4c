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

    public Button button = null!;
    public RectTransform body = null!;
    public Image face = null!;

    /// <summary>Null leaves the face's colour to someone else.</summary>
    public Color? color;

    public Color disabledColor = Palette.Grey;

    /// <summary>Swells and shrinks to draw the eye.</summary>
    public bool beckons;

    private float sink;
    private float growth;

    protected override void OnEnable()
    {
        (sink, growth) = (0, 0);
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        var follow = 1 - MathF.Exp(-Responsiveness * Clock.UnscaledDelta);
        sink = float.Lerp(sink, button.IsPressed ? PressDepth : 0, follow);
        growth = float.Lerp(growth, WantedGrowth(), follow);

        body.Stretch(0, sink, 0, 0).LocalScale = new Vector3(1 + growth);
        face.Stretch(Panels.Edge, Panels.Edge, Panels.Edge, Panels.Edge + Lip - sink);
        var lip = face.Owner.Get<Shadow>()!;
        lip.Offset = new Vector2(0, sink - Lip);
        if (color is not { } normal)
            return;

        face.Color = button.Interactable ? normal : disabledColor;
        lip.Color = Color.Lerp(face.Color, Palette.Ink, LipDarkening);
    }

    private float WantedGrowth()
    {
        if (!button.Interactable || button.IsPressed)
            return 0;
        if (beckons)
            return BeckonGrowth * Ease.Pulse((float)Clock.UnscaledTime * BeckonsPerSecond);
        return button.IsHovered ? HoverGrowth : 0;
    }
}
