using System.Reflection;

namespace HoldTight.Engine;

/// <summary>A named node of the scene that carries components.</summary>
public sealed class SceneObject : IDestroyable
{
    private readonly List<Component> components = [];

    /// <summary>Without a parent it joins the scene that is being built, or else the main scene.</summary>
    /// <param name="transform">A transform of a derived kind, for objects that need one.</param>
    public SceneObject(string name, SceneObject? parent = null, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Owner = this;
        components.Add(Transform);
        Transform.Link(parent?.Transform, SceneGraph.Receiving);
        RefreshActivity();
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras and physics choose by layer.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.Owner;

    public IReadOnlyList<Component> Components => components;

    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>It and all its ancestors are switched on, in a scene that has finished loading.</summary>
    public bool ActiveInHierarchy { get; private set; }

    internal Scene? RootOf { get; set; }

    internal Scene Scene => RootOf ?? Parent!.Scene;

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) =>
        SceneGraph.AllObjects().FirstOrDefault(found => found.ActiveInHierarchy && found.Name == name);

    /// <summary>Every component of a kind on the active objects. Walks the whole scene.</summary>
    public static List<T> FindAll<T>() where T : class =>
        [.. SceneGraph.AllObjects().Where(found => found.ActiveInHierarchy).SelectMany(found => found.GetAll<T>())];

    public T Add<T>() where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>On an active object the component wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Wake();
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public IEnumerable<T> GetAll<T>() where T : class => components.OfType<T>();

    /// <summary>On this object or the nearest ancestor.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>On this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        Descendants(includeInactive).Select(found => found.Get<T>()).FirstOrDefault(found => found is not null);

    /// <inheritdoc cref="GetInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Descendants(includeInactive).SelectMany(found => found.GetAll<T>())];

    /// <summary>This object, then everything below it, each parent before its children.</summary>
    public List<SceneObject> Descendants(bool includeInactive = true)
    {
        var found = new List<SceneObject>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Copies the object and all below it, keeping its local placement. See <see cref="Cloner"/>.</summary>
    public SceneObject Clone(SceneObject? parent = null) => Cloner.Clone(this, parent);

    /// <summary>Removes the object and all below it at the end of the frame.</summary>
    public void Destroy() => SceneGraph.DestroyLater(this);

    /// <summary>Makes the object a root that no scene's unloading takes away.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        MoveTo(SceneGraph.Kept, null);
    }

    /// <summary>Calls the method of that name, taking one text or nothing, on each component that has it.</summary>
    /// <returns>Whether any component had it.</returns>
    public bool SendMessage(string methodName, string? text)
    {
        const BindingFlags AnyMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var received = false;
        foreach (var component in components.ToArray())
        {
            var type = component.GetType();
            var method = type.GetMethod(methodName, AnyMethod, [typeof(string)]) ?? type.GetMethod(methodName, AnyMethod, []);
            if (method is null)
                continue;

            object?[] arguments = method.GetParameters().Length == 0 ? [] : [text];
            Guard.Run(() => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
            received = true;
        }

        return received;
    }

    public override string ToString() => Name;

    internal void MoveTo(Scene scene, SceneObject? parent)
    {
        Transform.Unlink();
        Transform.Link(parent?.Transform, scene);
        RefreshActivity();
    }

    internal void RefreshActivity()
    {
        if (!UpdateActiveFlags())
            return;

        // All wake before any is enabled, so an enabling component finds its neighbours ready.
        Visit(static component => component.Wake());
        Visit(static component => component.Refresh());
    }

    internal bool UpdateActiveFlags()
    {
        var active = IsAlive && Active && (RootOf?.IsOpen ?? Parent!.ActiveInHierarchy);
        if (active == ActiveInHierarchy)
            return false;

        ActiveInHierarchy = active;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Owner.UpdateActiveFlags();
        return true;
    }

    /// <summary>Visits the components here and below, which may add objects and components meanwhile.</summary>
    internal void Visit(Action<Component> visit)
    {
        for (var i = 0; i < components.Count; i++)
            visit(components[i]);

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.Owner.Visit(visit);
            if (child.Parent != Transform)
                i--;
        }
    }

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>Removes the object and all below it without waiting for the end of the frame.</summary>
    public void DestroyNow()
    {
        if (!IsAlive)
            return;

        Visit(static component => component.DestroyNow());
        foreach (var destroyed in Descendants())
            (destroyed.IsAlive, destroyed.ActiveInHierarchy) = (false, false);
        Transform.Unlink();
    }

    private void Collect(List<SceneObject> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Owner.Active)
                child.Owner.Collect(found, includeInactive);
        }
    }
}
