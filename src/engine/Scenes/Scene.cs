namespace HoldTight.Engine;

/// <summary>Root objects that load and unload together. Nothing in a scene wakes before it is opened.</summary>
internal sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    public bool IsOpen { get; private set; }

    public IReadOnlyList<SceneObject> Roots => roots;

    public void Add(SceneObject root) => roots.Add(root);

    public void Remove(SceneObject root) => roots.Remove(root);

    public Scene Open()
    {
        IsOpen = true;
        var opening = roots.ToList();
        opening.ForEach(root => root.UpdateActiveFlags());
        opening.ForEach(root => root.Visit(static component => component.Wake()));
        opening.ForEach(root => root.Visit(static component => component.Refresh()));
        return this;
    }

    public void Close() => roots.ToList().ForEach(root => root.DestroyNow());
}
