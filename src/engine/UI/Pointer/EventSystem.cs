namespace HoldTight.Engine.UI;

/// <summary>Tells the elements of the screen canvases what the pointer does to them.</summary>
public static class EventSystem
{
    private static readonly List<Canvas> Canvases = [];

    /// <summary>The frontmost object that stops the pointer where it now is.</summary>
    public static SceneObject? Hovered { get; private set; }

    /// <summary>The object on which the current press began.</summary>
    public static SceneObject? Pressed { get; private set; }

    public static bool IsPointerOverUI => Hovered is not null;

    /// <summary>The frontmost object that would stop the pointer at a point in <see cref="Screen"/> pixels.</summary>
    public static SceneObject? HitAt(Vector2 screenPoint)
    {
        Canvas.CollectOnScreen(Canvases);
        for (var i = Canvases.Count - 1; i >= 0 && (Canvases[i].IsSystem || !FrameLoop.IsPaused); i--)
        {
            if (Hit(Canvases[i].Owner, Placement.Of(Canvases[i]), Canvas.FromScreen(screenPoint)) is { } hit)
                return hit;
        }

        return null;
    }

    internal static void RoutePointer()
    {
        Hovered = HitAt(Input.PointerPosition);
        if (Input.PointerPressed)
        {
            Pressed = Hovered;
            Tell<IPointerDownListener>(Pressed, static listener => listener.OnPointerDown());
        }
        else if (Input.PointerReleased && Pressed is { } released)
        {
            Pressed = null;
            if (released == Hovered)
                Tell<IPointerClickListener>(released, static listener => listener.OnPointerClick());
        }
    }

    private static SceneObject? Hit(SceneObject element, in Placement place, Vector2 point)
    {
        if (element.Get<Mask>() is { IsRunning: true } && !place.Contains(point))
            return null;

        var children = element.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].Owner.Active && Hit(children[i].Owner, place.Child(children[i]), point) is { } hit)
                return hit;
        }

        return element.Get<IPointerTarget>() is Component { IsRunning: true } && place.Contains(point) ? element : null;
    }

    private static void Tell<T>(SceneObject? target, Action<T> tell) where T : class
    {
        if (target is null || !IsInteractable(target))
            return;

        foreach (var component in target.Components.ToArray())
        {
            if (component is T listener && component.IsRunning)
                Guard.Run(listener, tell);
        }
    }

    /// <summary>False inside a canvas group that has been disabled.</summary>
    public static bool IsInteractable(SceneObject? element) => element is null
        || (element.Get<CanvasGroup>() is not { IsRunning: true, Interactable: false } && IsInteractable(element.Parent));
}
