/*
 * Holds one level of a JSON configuration in two maps, leaves in one and subtrees in the other,
 * and resolves slash-separated paths by recursing into subtrees. Adding or removing a key raises
 * ObjectChanged on this tree. Update merges a patch, subtrees first and then this level's leaves,
 * while disableEvents holds back the notice for each single edit. Changed leaves then announce
 * themselves, followed by one ObjectChanged for the whole merge.
 */
using Hestral.Serialization.Json;

namespace Hestral;

/// <summary>A JSON object or array: leaves and subtrees by key. An array's keys are its positions.</summary>
public class PropertyTree
{
    public const char ConfigTreeSeparatorChar = '/';

    private readonly OrderedDictionary<string, JsonProperty> properties = [];
    private readonly OrderedDictionary<string, PropertyTree> propertyTrees = [];
    /// <summary>
    /// True while Update merges into this tree. Each subtree has its own flag, so subtrees still
    /// raise events during that time.
    /// </summary>
    private bool disableEvents;

    public PropertyTree()
    {
    }

    /// <summary>A tree that shares the members of another.</summary>
    protected PropertyTree(PropertyTree source)
    {
        // The maps are copied but not their contents: both trees hold the same leaf and subtree
        // objects, while a key added to one later stays out of the other.
        properties = new(source.properties);
        propertyTrees = new(source.propertyTrees);
        HasSequentialLayout = source.HasSequentialLayout;
    }

    public event Action? ObjectChanged;

    public bool HasSequentialLayout { get; init; }

    public IReadOnlyDictionary<string, JsonProperty> Properties => properties;

    public IReadOnlyDictionary<string, PropertyTree> PropertyTrees => propertyTrees;

    /// <summary>An array's keys in position order; an object's leaves first, then its subtrees.</summary>
    public IEnumerable<string> Keys
    {
        get
        {
            // Sorting by length before ordinal order puts positions in numeric order without
            // parsing: "2" comes before "10", which ordinal order alone would reverse.
            var keys = properties.Keys.Concat(propertyTrees.Keys);
            return HasSequentialLayout
                ? keys.OrderBy(key => key.Length).ThenBy(key => key, StringComparer.Ordinal)
                : keys;
        }
    }

    public bool ContainsKey(string key) => ContainsPropertyKey(key) || ContainsPropertyTreeKey(key);

    public bool ContainsPropertyKey(string key) => properties.ContainsKey(key);

    public bool ContainsPropertyTreeKey(string key) => propertyTrees.ContainsKey(key);

    public void AddProperty(string key, string text, JsonObjectType objectType) =>
        AddProperty(key, new JsonProperty(text, objectType));

    public void AddProperty(string key, JsonProperty property)
    {
        // A key that already has a leaf throws here, before any event is raised.
        properties.Add(key, property);
        NotifyChanged();
    }

    /// <summary>An existing leaf takes the new value, so whoever observes it keeps doing so.</summary>
    public void AddOrUpdateProperty(string key, JsonProperty property)
    {
        if (!properties.TryGetValue(key, out var existing))
        {
            AddProperty(key, property);
        }
        else if (existing.UpdateFrom(property))
        {
            existing.SendUpdateEvent();
            NotifyChanged();
        }
    }

    public void RemoveProperty(string key)
    {
        if (properties.Remove(key))
            NotifyChanged();
    }

    public void AddPropertyTree(string key, PropertyTree tree)
    {
        propertyTrees.Add(key, tree);
        NotifyChanged();
    }

    public void RemovePropertyTree(string key)
    {
        if (propertyTrees.Remove(key))
            NotifyChanged();
    }

    /// <summary>The leaf under a key, or at the end of a path such as "a/b/c".</summary>
    public JsonProperty? GetProperty(string key)
    {
        if (key is null)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(key)));
            return null;
        }

        // A whole-key match wins, so a key that itself contains a slash is found before any
        // splitting.
        if (properties.TryGetValue(key, out var property))
            return property;

        // Only the first slash splits, so "a/b/c" asks subtree "a" for "b/c". A missing step gives
        // null without a log entry.
        return key.Split(ConfigTreeSeparatorChar, 2) is [var first, var rest]
            ? propertyTrees.GetValueOrDefault(first)?.GetProperty(rest)
            : null;
    }

    public JsonProperty GetProperty(string key, JsonProperty defaultValue) => GetProperty(key) ?? defaultValue;

    public PropertyTree? GetPropertyTree(string path)
    {
        if (propertyTrees.TryGetValue(path, out var tree))
            return tree;
        // A missing key without a slash returns null quietly; a path whose first part names no
        // subtree also logs a warning.
        if (path.Split(ConfigTreeSeparatorChar, 2) is not [var first, var rest])
            return null;
        if (propertyTrees.TryGetValue(first, out var branch))
            return branch.GetPropertyTree(rest);

        Log.WarningFormat("Requested path {0} cannot be resolved in property tree ", path);
        return null;
    }

    /// <summary>Merges a patch into this tree. Changed leaves are announced once all of it is in.</summary>
    public virtual void Update(PropertyTree patch)
    {
        disableEvents = true;
        MergeSubtrees(patch);
        var changed = MergeLeaves(patch);
        disableEvents = false;

        foreach (var leaf in changed)
            leaf.SendUpdateEvent();
        // Raised even when the patch changed nothing.
        OnObjectChanged();
    }

    protected virtual void OnObjectChanged() => ObjectChanged?.Invoke();

    private void MergeSubtrees(PropertyTree patch)
    {
        foreach (var (key, subtree) in patch.propertyTrees)
        {
            if (propertyTrees.TryGetValue(key, out var existing))
            {
                // Merging in place keeps the subtree's subscribers. Its own events fire now,
                // before this level's leaves are merged.
                existing.Update(subtree);
                continue;
            }

            // The leaf gives way so that the key does not name both kinds. The patch's subtree is
            // stored itself, whereas new leaves are copied.
            RemoveProperty(key);
            AddPropertyTree(key, subtree);
        }
    }

    private List<JsonProperty> MergeLeaves(PropertyTree patch)
    {
        List<JsonProperty> changed = [];
        foreach (var (key, leaf) in patch.properties)
        {
            // Only a null leaf may replace a subtree; with any other value the subtree stays and
            // the leaf is skipped.
            if (ContainsPropertyTreeKey(key) && !leaf.IsNull)
            {
                Log.Warning("The change from PropertyTree to Property is not supported for values other than 'null'!");
            }
            else if (!properties.TryGetValue(key, out var existing))
            {
                RemovePropertyTree(key);
                AddProperty(key, leaf.Copy());
            }
            else if (existing.UpdateFrom(leaf))
            {
                changed.Add(existing);
            }
        }

        return changed;
    }

    private void NotifyChanged()
    {
        if (!disableEvents)
            OnObjectChanged();
    }
}
