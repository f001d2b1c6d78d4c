namespace HoldTight.Engine.UI;

/// <summary>
/// The root of a tree of UI elements. A screen canvas is always 1080 by 1920 units, y up, and is shown whole in the
/// middle of the window; a world canvas is a sheet in the scene that is read from its back, looking along its z axis.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ScreenSize = new(1080, 1920);

    private static readonly List<Canvas> Running = [];

    public static IReadOnlyList<Canvas> All => Running;

    /// <summary>Window pixels to a unit of the screen canvases.</summary>
    public static float PixelsPerUnit => MathF.Min(Screen.Width / ScreenSize.X, Screen.Height / ScreenSize.Y);

    /// <summary>The whole window, in units of the screen canvases.</summary>
    public static Vector2 WindowSize => Screen.Size / PixelsPerUnit;

    public bool IsInWorld { get; set; }

    /// <summary>For a world canvas: it turns to face whichever camera draws it.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Among screen canvases, a higher one lies on top.</summary>
    public int SortOrder { get; set; }

    /// <summary>Belongs to the phone and not the game: it lies over all others and takes input during a pause.</summary>
    public bool IsSystem { get; set; }

    public static Canvas OnScreen(string name, int sortOrder = 0, SceneObject? parent = null) =>
        new SceneObject(name, parent, new RectTransform { SizeDelta = ScreenSize })
            .Add(new Canvas { SortOrder = sortOrder });

    /// <summary>Text is sharpest when a unit appears about as large as one of the screen canvases.</summary>
    public static Canvas InWorld(string name, SceneObject? parent, float unitsPerMetre, bool facesCamera = false) =>
        new SceneObject(name, parent, new RectTransform { LocalScale = new Vector3(1 / unitsPerMetre) })
            .Add(new Canvas { IsInWorld = true, FacesCamera = facesCamera });

    /// <summary>From screen-canvas units, counted from the middle, to <see cref="Screen"/> pixels.</summary>
    public static Vector2 ToScreen(Vector2 canvasPoint) => Screen.Size / 2 + canvasPoint * PixelsPerUnit;

    public static Vector2 FromScreen(Vector2 screenPoint) => (screenPoint - Screen.Size / 2) / PixelsPerUnit;

    /// <summary>The running canvases of one kind, in rising order of a key. Ties keep the order of enabling.</summary>
    internal static void Collect<T>(List<Canvas> into, bool inWorld, T context, Func<Canvas, T, double> key)
    {
        into.Clear();
        foreach (var canvas in Running)
        {
            if (canvas.IsInWorld != inWorld)
                continue;

            var place = into.Count;
            while (place > 0 && key(into[place - 1], context) > key(canvas, context))
                place--;
            into.Insert(place, canvas);
        }
    }

    /// <summary>The running screen canvases, from the back to the front.</summary>
    internal static void CollectOnScreen(List<Canvas> into) =>
        Collect(into, inWorld: false, 0, static (canvas, _) => canvas.SortOrder + (canvas.IsSystem ? uint.MaxValue : 0L));

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
