/*
 * Caches the typed nodes read from its subtrees, so that requests for the same subtree share one
 * object. A request finds the subtree, then returns the live node cached for it or reads a new
 * one. Update patches the tree first, then rereads each cached subtree and copies the result into
 * the node already handed out, so its holders see new values without asking again. The cache holds
 * nodes weakly, so a node lasts only while something else refers to it.
 */
using Hestral.Serialization.Json;
using Hestral.Utility;

namespace Hestral;

/// <summary>
/// The whole configuration. Hands out its subtrees as typed nodes, and keeps those true through patches.
/// </summary>
public sealed class Config(PropertyTree document) : PropertyTree(document)
{
    // Undoing a patch that lengthened an array leaves nulls where its extra elements were.
    private static readonly JsonDeserializer NodeReader = new() { DropsTrailingNulls = true };

    /// <summary>
    /// Keyed by subtree, not by path or type. An entry whose node has been collected counts as a
    /// miss, and OnObjectChanged prunes it.
    /// </summary>
    private readonly Dictionary<PropertyTree, WeakReference> deserializedObjectsReferences = [];

    public Config()
        : this(new PropertyTree())
    {
    }

    /// <summary>
    /// The node under a key or path; one with its constructor's defaults when it is absent or unreadable.
    /// </summary>
    public T GetDeserializedPropertyTree<T>(string propertyTreeKey) =>
        (T)GetDeserializedPropertyTree(typeof(T), propertyTreeKey);

    public object GetDeserializedPropertyTree(Type type, string propertyTreeKey)
    {
        if (GetPropertyTree(propertyTreeKey) is not { } tree)
        {
            Log.InfoFormat("Could not find property tree data under {0}. Defaulting values!", propertyTreeKey);
            // This default object is not cached, so a patch that later adds the subtree does not
            // reach it.
            return ReflectionUtility.CreateInstance(type);
        }

        try
        {
            return DeserializePropertyTree(type, tree);
        }
        catch (Exception failure)
        {
            Log.ErrorFormat(
                "Error while deserializing config for key {0}:\n{1}\n{2}\n{3}. Defaulting values",
                propertyTreeKey, failure.GetType(), failure.Message, failure.StackTrace);
            return ReflectionUtility.CreateInstance(type);
        }
    }

    public T GetDeserializedContainer<T>(string propertyTreeKey) => GetDeserializedPropertyTree<T>(propertyTreeKey);

    public object GetDeserializedContainer(Type type, string propertyTreeKey) =>
        GetDeserializedPropertyTree(type, propertyTreeKey);

    public object DeserializePropertyTree(Type type, PropertyTree tree)
    {
        if (deserializedObjectsReferences.GetValueOrDefault(tree)?.Target is not { } cached)
        {
            var node = Read(type, tree);
            deserializedObjectsReferences[tree] = new WeakReference(node);
            return node;
        }

        if (type.IsInstanceOfType(cached))
            return cached;

        Log.ErrorFormat(
            "Requested property tree as type '{0}' is incompatible with instance cache (type '{1}'). This error might " +
            "be caused because an incorrect type or property tree key was selected for getting a deserialized " +
            "property tree from Config.",
            type, cached.GetType());
        // The cache keeps the first node, so this one is read separately and later patches do not
        // refill it.
        return Read(type, tree);
    }

    public object DeserializeContainer(Type type, PropertyTree tree) => DeserializePropertyTree(type, tree);

    /// <summary>
    /// Nodes already handed out stop receiving patches, and the next request for a subtree reads a
    /// new one.
    /// </summary>
    public void ClearWeakReferences() => deserializedObjectsReferences.Clear();

    public override void Update(PropertyTree patch)
    {
        base.Update(patch);

        // A copy, because a node's subscribers may ask for further nodes.
        foreach (var (tree, reference) in deserializedObjectsReferences.ToArray())
        {
            if (reference.Target is { } node)
                Refill(node, tree);
        }
    }

    protected override void OnObjectChanged()
    {
        foreach (var (tree, reference) in deserializedObjectsReferences)
        {
            if (!reference.IsAlive)
                deserializedObjectsReferences.Remove(tree);
        }

        base.OnObjectChanged();
    }

    private static void Refill(object node, PropertyTree tree)
    {
        ObjectRefiller.Refill(node, Read(node.GetType(), tree));
        // Notified last, so that subscribers find the whole node refilled.
        if (node is IExternallyUpdatable { WantsExternalUpdates: true } updatable)
            updatable.UpdatedExternally();
    }

    private static object Read(Type type, PropertyTree tree)
    {
        try
        {
            return NodeReader.Read(tree, type);
        }
        catch (Exception failure)
        {
            Log.ErrorFormat("Json deserialization exception.\n{0}", failure);
            // Rethrown because callers differ: GetDeserializedPropertyTree falls back to defaults,
            // while a direct call to DeserializePropertyTree fails.
            throw;
        }
    }
}
