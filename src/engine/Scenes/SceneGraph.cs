namespace HoldTight.Engine;

/// <summary>The open scenes, and the starts and destructions that wait for their point in the frame.</summary>
internal static class SceneGraph
{
    private static readonly Queue<Component> PendingStarts = new();
    private static readonly Queue<IDestroyable> PendingDestructions = new();

    /// <summary>Holds the objects that outlive every scene.</summary>
    public static Scene Kept { get; } = new Scene().Open();

    /// <summary>The first scene loaded, where objects made during play go.</summary>
    public static Scene Main { get; set; } = Kept;

    public static List<Scene> Open { get; } = [Kept];

    /// <summary>Where a new root object goes.</summary>
    public static Scene Receiving => building ?? Main;

    /// <summary>A thread's own, so that a worker can build a template while the main thread builds a scene.</summary>
    [ThreadStatic]
    private static Scene? building;

    /// <summary>Collects what a builder creates in a closed scene, so that it is wired up before anything wakes.</summary>
    public static Scene Build(Action builder)
    {
        var outer = building;
        var scene = building = new Scene();
        try
        {
            builder();
            return scene;
        }
        finally
        {
            building = outer;
        }
    }

    public static IEnumerable<SceneObject> AllObjects() =>
        Open.SelectMany(scene => scene.Roots).SelectMany(root => root.Descendants());

    public static void StartLater(Component component) => PendingStarts.Enqueue(component);

    public static void DestroyLater(IDestroyable subject) => PendingDestructions.Enqueue(subject);

    public static void RunPendingStarts()
    {
        while (PendingStarts.TryDequeue(out var component))
            component.Start();
    }

    public static void RunPendingDestructions()
    {
        while (PendingDestructions.TryDequeue(out var subject))
        {
            if (subject is SceneObject whole)
            {
                whole.DestroyNow();
            }
            else if (subject is Component component)
            {
                component.DestroyNow();
                component.Owner.Remove(component);
            }
        }
    }

    /// <summary>Tells every awake component on an active object about something rare, such as a pause.</summary>
    public static void Broadcast(Action<Component> notify)
    {
        foreach (var component in SceneObject.FindAll<Component>())
            notify(component);
    }
}
