namespace HoldTight.Scenes.Kit;

/// <summary>
/// Starts a screen: its canvas, its behaviour, its panel, and the animator states that show and hide it. Add elements
/// to <see cref="Panel"/>, place them, and then tell the builder how each of them enters.
/// </summary>
internal sealed class ScreenBuilder<T> where T : UIBaseScreen, new()
{
    // Seconds.
    private const float ShowLength = 1.5f;
    private const float EntranceLength = 0.4f;
    private const float FadeLength = 0.2f;
    private const float HideLength = 0.22f;

    private readonly AnimationState show;
    private readonly AnimationState hide;

    public ScreenBuilder(string name, Depth depth)
    {
        Canvas = Canvas.OnScreen(name, (int)depth);
        Animator = Canvas.Owner.Add(new Animator { UsesUnscaledTime = true });
        Panel = Canvas.AddRect("Panel");
        Behaviour = Canvas.Owner.Add(new T { panel = Panel.Owner });

        var group = Panel.Owner.Add<CanvasGroup>();
        States = Animator.AddLayer();
        States.State("null");
        show = States.State("Show", ShowLength).Pose(group, (panel, _) => (panel.Alpha, panel.Interactable) = (1, true));
        hide = States.State("Hide", HideLength)
            .Tween(group, (panel, t) => (panel.Alpha, panel.Interactable) = (1 - t, false), Ease.In)
            .Event(HideLength, Behaviour, screen => screen.OnHideAnimationFinished());
    }

    public T Behaviour { get; }
    public Canvas Canvas { get; }
    public RectTransform Panel { get; }
    public Animator Animator { get; }

    /// <summary>The animator's base layer.</summary>
    public AnimationLayer States { get; }

    /// <summary>Dims everything behind the screen. Add it first.</summary>
    public Image AddBackdrop(Color? color = null) => Fade(Panel.AddBackdrop(color));

    /// <summary>Springs up from nothing, at most a second after the screen is shown.</summary>
    public TElement Pop<TElement>(TElement element, float delay = 0) where TElement : Component
    {
        show.Scale(element.Transform, 0, 1, Ease.OutBack, delay, EntranceLength);
        hide.Scale(element.Transform, 1, 0.6f, Ease.InBack);
        return element;
    }

    /// <summary>Springs in from an offset, and leaves the same way.</summary>
    public TElement Slide<TElement>(TElement element, float fromX, float fromY, float delay = 0) where TElement : Component
    {
        var rest = element.Transform.LocalPosition;
        var away = rest + new Vector3(fromX, fromY, 0);
        show.Tween(element.Transform, Travel(away, rest), Ease.OutBack, delay, EntranceLength);
        hide.Tween(element.Transform, Travel(rest, away), Ease.InBack);
        return Fade(element, delay);

        static Action<Transform, float> Travel(Vector3 from, Vector3 to) =>
            (moved, t) => moved.LocalPosition = Vector3.Lerp(from, to, t);
    }

    public TElement Fade<TElement>(TElement element, float delay = 0) where TElement : Component
    {
        var group = element.Owner.Get<CanvasGroup>() ?? element.Owner.Add<CanvasGroup>();
        show.Tween(group, (faded, t) => faded.Alpha = t, Ease.Out, delay, FadeLength);
        return element;
    }

    /// <summary>
    /// The element is there only while one of the animator's flags is set. Use it in place of an entrance.
    /// </summary>
    public TElement PopWhile<TElement>(string flag, TElement element) where TElement : Component
    {
        Animator.AddToggle(flag, EntranceLength, HideLength, state => state.Scale(element.Transform, 0, 1, Ease.OutBack));
        return element;
    }
}
