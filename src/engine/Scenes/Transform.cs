/*
 * Places objects by storing local scale, rotation and position and working out the world values
 * from them only when read. A change to a local value or to the parent marks the transform and all
 * below it stale; the next read refreshes stale ancestors first, then itself. Setters for world
 * values convert back to local ones. Moving to another parent runs Unlink, which needs the old
 * parent or scene, then Link, and last lets the owner refresh its activity.
 */
namespace HoldTight.Engine;

/// <summary>An object's place in the hierarchy and in space. World values are cached until something moves.</summary>
public class Transform : Component
{
    private readonly List<Transform> children = [];
    /// <summary>
    /// While true, the four world fields below are out of date, so they are read through UpToDate.
    /// It starts true to force the first calculation.
    /// </summary>
    private bool isWorldStale = true;
    private Vector3 worldPosition;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private Matrix4x4 localToWorld;

    public Transform? Parent { get; private set; }

    /// <summary>
    /// A live view, not a copy: it shifts as children come and go, even during a loop over it.
    /// </summary>
    public IReadOnlyList<Transform> Children => children;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    [NotCloned]
    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    [NotCloned]
    public Vector3 Position
    {
        get => UpToDate.worldPosition;
        // Undoes RefreshWorld, which adds Origin. With a zero Origin and an unturned parent at x =
        // 10 scaled by 2, a world x of 14 is stored as 2.
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    [NotCloned]
    public Quaternion Rotation
    {
        get => UpToDate.worldRotation;
        // Cancels the parent's turn: 90 degrees in the world under a parent at 30 about the same
        // axis is stored as 60.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>Exact unless a turned object has an unevenly scaled ancestor.</summary>
    public Vector3 WorldScale => UpToDate.worldScale;

    public Matrix4x4 LocalToWorld => UpToDate.localToWorld;

    public Vector3 Right => Rotation * Vectors.Right;
    public Vector3 Up => Rotation * Vectors.Up;
    public Vector3 Forward => Rotation * Vectors.Forward;

    /// <summary>The place among its parent's children; later siblings draw on top.</summary>
    [NotCloned]
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The point of the parent's space from which <see cref="LocalPosition"/> is measured.</summary>
    private protected virtual Vector3 Origin => Vector3.Zero;

    private Transform UpToDate => isWorldStale ? RefreshWorld() : this;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>
    /// A transform flattened by a zero scale has no inverse, and the result is then the zero
    /// vector.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(worldPoint, worldToLocal) : default;

    /// <summary>A child by name, or a descendant by a path such as "Body/Arm".</summary>
    public Transform? Find(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?.children.Find(child => child.Owner.Name == name);
        return found;
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent?.IsWithin(this) == true)
            throw new ArgumentException($"{Owner} cannot be placed inside itself.", nameof(parent));

        // Read before the link changes, because these values depend on the old parent.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var scene = Owner.Scene;
        Unlink();
        Link(parent, scene);
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            var inherited = parent?.WorldScale ?? Vector3.One;
            // A zero on any axis cannot be divided out, so LocalScale then stays as it was.
            // Otherwise a world scale of 2 under a parent of 4 gives 0.5.
            if (inherited.X * inherited.Y * inherited.Z != 0)
                LocalScale = scale / inherited;
        }

        Owner.RefreshActivity();
    }

    /// <summary>Joins a parent or, without one, the roots of a scene.</summary>
    internal void Link(Transform? parent, Scene scene)
    {
        Parent = parent;
        parent?.children.Add(this);
        Owner.RootOf = parent is null ? scene : null;
        Owner.RootOf?.Add(Owner);
        MarkWorldStale();
    }

    /// <summary>
    /// Leaves Parent and RootOf set; Link replaces them.
    /// </summary>
    internal void Unlink()
    {
        Parent?.children.Remove(this);
        Owner.RootOf?.Remove(Owner);
    }

    private protected void Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;

        current = value;
        MarkWorldStale();
    }

    private void MarkWorldStale()
    {
        // Everything below a stale transform is stale already.
        if (isWorldStale)
            return;

        isWorldStale = true;
        foreach (var child in children)
            child.MarkWorldStale();
    }

    private Transform RefreshWorld()
    {
        localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        localToWorld.Translation = Origin + LocalPosition;
        (worldRotation, worldScale) = (LocalRotation, LocalScale);
        // Asking for the parent's UpToDate climbs to the nearest fresh ancestor and refreshes
        // downwards from there.
        if (Parent?.UpToDate is { } parent)
        {
            localToWorld *= parent.localToWorld;
            worldRotation = parent.worldRotation * LocalRotation;
            worldScale *= parent.worldScale;
        }

        worldPosition = localToWorld.Translation;
        isWorldStale = false;
        return this;
    }
}
