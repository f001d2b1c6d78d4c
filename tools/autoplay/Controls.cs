namespace HoldTight.Autoplay;

/// <summary>What a finger could do on the screen as it stands.</summary>
public static class Controls
{
    /// <summary>The controls that are shown, enabled, inside the window and not covered.</summary>
    public static List<SceneObject> Reachable() =>
    [
        .. Canvas.All.SelectMany(canvas => canvas.Owner.Descendants(includeInactive: false)).Where(CanBeTapped).Distinct(),
    ];

    /// <param name="path">A control's name, or "Ancestor/Name" where several share the name.</param>
    public static SceneObject? Find(string path) => Reachable().Find(control => Matches(control, path));

    /// <summary>The texts of the labels that are shown.</summary>
    public static IEnumerable<string> Texts() =>
        Canvas.All.SelectMany(canvas => canvas.Owner.GetAllInChildren<Label>()).Select(label => label.Text);

    /// <summary>A point where a tap lands on the control: its middle or, if that is covered, some other.</summary>
    public static Vector2? PointOn(SceneObject control)
    {
        var middle = control.RectTransform.ScreenCentre;
        foreach (var share in (ReadOnlySpan<float>)[0, 0.1f, -0.1f])
        {
            var point = middle + new Vector2(0, Screen.Height * share);
            if (new Rect(Vector2.Zero, Screen.Size).Contains(point) && EventSystem.HitAt(point) == control)
                return point;
        }

        return null;
    }

    private static bool CanBeTapped(SceneObject element) =>
        (element.Get<IPointerClickListener>() is not null || element.Get<IPointerDownListener>() is not null)
        && element.Get<Button>() is not { Interactable: false }
        && EventSystem.IsInteractable(element)
        && PointOn(element) is not null;

    private static bool Matches(SceneObject control, string path) => path.Split('/') switch
    {
        [var ancestor, var name] => control.Name == name && IsInside(control, ancestor),
        _ => control.Name == path,
    };

    private static bool IsInside(SceneObject element, string ancestor) =>
        element.Parent is { } parent && (parent.Name == ancestor || IsInside(parent, ancestor));
}
