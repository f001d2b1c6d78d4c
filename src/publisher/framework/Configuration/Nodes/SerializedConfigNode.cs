/*
 * Callers work on a property tree, while its JSON text is what gets stored. Changes mark the tree
 * dirty, and the text is rebuilt just before serialization; after deserialization the tree is
 * parsed from the text again.
 */
using Hestral.Serialization.Json;

namespace Hestral;

/// <summary>A node that carries free-form data beside its fields, stored as one JSON text.</summary>
public abstract class SerializedConfigNode : ConfigNode, IGenericDataProvider
{
    [SerializeToJson] private string serializedGenericData = "";
    private PropertyTree genericData = new();
    private bool isDirty;

    /// <summary>
    /// After changing the returned tree, call MarkGenericDataDirty, or the change is not written to
    /// the text.
    /// </summary>
    public PropertyTree GetGenericData() => genericData;

    public PropertyTree GetOrCreateGenericData(string key)
    {
        if (genericData.PropertyTrees.TryGetValue(key, out var existing))
            return existing;

        var created = new PropertyTree();
        genericData.AddPropertyTree(key, created);
        MarkGenericDataDirty();
        return created;
    }

    public void MarkGenericDataDirty() => isDirty = true;

    public void UpdateGenericDataIfDirty()
    {
        if (isDirty)
            serializedGenericData = Json.GetJsonFromPropertyTree(genericData);
        isDirty = false;
    }

    public override void OnWillSerialize() => UpdateGenericDataIfDirty();

    public override void OnDeserialization()
    {
        // Replaces the tree, so one obtained earlier no longer belongs to this node.
        genericData = serializedGenericData is "" ? new() : Json.GetPropertyTreeFromJson(serializedGenericData);
        isDirty = false;
    }
}
