namespace HoldTight.Engine;

/// <summary>Loads scenes side by side. A scene is a builder registered under a path.</summary>
public static class SceneLoader
{
    private static readonly Dictionary<string, Action> Builders = [];
    private static readonly List<(string Path, Scene Scene)> Loaded = [];
    private static readonly Queue<(Action Work, TaskCompletionSource Done)> Requests = new();

    public static IEnumerable<string> LoadedPaths => Loaded.Select(entry => entry.Path);

    /// <summary>Every object of every open scene, active or not.</summary>
    public static IEnumerable<SceneObject> AllObjects => SceneGraph.AllObjects();

    internal static bool IsBusy => Requests.Count > 0;

    /// <summary>Nothing that the builder creates wakes before it has returned.</summary>
    public static void Register(string path, Action builder) => Builders[path] = builder;

    /// <summary>For a builder: every component of a kind in its scene, active or not.</summary>
    public static List<T> BuiltSoFar<T>() where T : class =>
        [.. SceneGraph.Receiving.Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true))];

    /// <summary>Loads at once. The first scene loaded becomes the main one, where objects made during play go.</summary>
    public static void Load(string path)
    {
        if (!Builders.TryGetValue(path, out var builder))
            throw new ArgumentException($"There is no scene \"{path}\".", nameof(path));

        var scene = SceneGraph.Build(builder);
        if (SceneGraph.Main == SceneGraph.Kept)
            SceneGraph.Main = scene;
        Loaded.Add((path, scene));
        SceneGraph.Open.Add(scene);
        scene.Open();
    }

    /// <summary>Loads at the start of the next frame. The task ends even if the load fails, which is logged.</summary>
    public static Task LoadAsync(string path) => Request(() => Load(path));

    /// <summary>Destroys the scene's objects at the start of the next frame.</summary>
    public static Task UnloadAsync(string path) => Request(() => Unload(path));

    internal static void RunRequests()
    {
        for (var waiting = Requests.Count; waiting > 0; waiting--)
        {
            var (work, done) = Requests.Dequeue();
            Guard.Run(work);
            done.SetResult();
        }
    }

    private static Task Request(Action work)
    {
        var done = new TaskCompletionSource();
        Requests.Enqueue((work, done));
        return done.Task;
    }

    private static void Unload(string path)
    {
        var index = Loaded.FindIndex(entry => entry.Path == path);
        if (index < 0)
            return;

        var scene = Loaded[index].Scene;
        Loaded.RemoveAt(index);
        if (SceneGraph.Main == scene)
            SceneGraph.Main = SceneGraph.Kept;
        scene.Close();
        SceneGraph.Open.Remove(scene);
    }
}
