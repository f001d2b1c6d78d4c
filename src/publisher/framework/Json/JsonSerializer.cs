/*
 * Writes a value depth first into one StringBuilder. WriteValue sends each value, with a Place
 * that tells its declared type, to be written as null, envelope, leaf or composite; trees,
 * dictionaries, lists and objects then call it for their members. An instance serves one Serialize
 * call, since its buffer, the set of open values and the free-form flag belong to that text. Type
 * names go in where the Place asks for them or where its declared type falls short.
 */
using System.Collections;
using System.Reflection;
using System.Text;
using Hestral.Utility;

namespace Hestral.Serialization.Json;

/// <summary>Writes objects and trees as compact text. What cannot be written is logged and becomes null.</summary>
internal sealed class JsonSerializer
{
    private readonly StringBuilder text = new();
    /// <summary>
    /// The composites now being written, compared by reference: meeting one again means a cycle,
    /// and the count is the nesting depth.
    /// </summary>
    private readonly HashSet<object> enclosingValues = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Set inside an envelope; there nulls in lists are logged and refusals are worded differently.
    /// </summary>
    private bool isInFreeFormObject;

    public static string Serialize(object? value)
    {
        var serializer = new JsonSerializer();
        serializer.WriteValue(value, new Place(Key: "", value?.GetType() ?? typeof(object)));
        return serializer.text.ToString();
    }

    private static string? FindDictionaryProblem(Type type) => ReflectionUtility.GetDictionaryTypeArguments(type) switch
    {
        [] when !type.IsGenericType => "Can't serialize non-generic dictionary",
        [] => "Can't serialize dictionary of different number of args than 2!",
        [var keyType, ..] when !JsonLeaves.IsLeafType(keyType) =>
            $"Type {keyType} can't be used as a key in serialized dictionary!",
        _ => null,
    };

    private void WriteValue(object? value, Place place)
    {
        if (value is null)
            WriteNull(place);
        else if (NeedsEnvelope(value, place))
            WriteEnvelope(value, place);
        else if (value is JsonProperty leaf)
            text.Append(leaf.ToJson());
        else if (JsonLeaves.IsLeafType(value.GetType()))
            text.Append(JsonLeaves.ToLeaf(value).ToJson());
        else
            WriteComposite(value, place);
    }

    // An object names its class in a member of its own; other values have no room for one.
    private static bool NeedsEnvelope(object value, Place place)
    {
        var type = value.GetType();
        if (type == place.DeclaredType)
            return false;

        // The number 5 in a field declared as object, with its type encoded, gets an envelope
        // naming System.Int32, where the reader would otherwise choose long.
        var isPlainObject = value is not ICollection && !JsonLeaves.IsLeafType(type);
        return type.IsDefined(typeof(GenericObjectAttribute)) ||
            (place.EncodesType && place.DeclaredType == typeof(object) && !isPlainObject);
    }

    private void WriteNull(Place place)
    {
        if (isInFreeFormObject && (place.IsElement || ReflectionUtility.IsListOrArray(place.DeclaredType)))
            Log.Error(place.IsElement ? "Array element is null" : "Array is null");
        text.Append("null");
    }

    private void WriteEnvelope(object value, Place place)
    {
        // Envelopes nest, so the outer state is put back rather than cleared.
        var wasInFreeFormObject = isInFreeFormObject;
        isInFreeFormObject = true;
        text.Append('{');
        WriteInstanceType(value);
        WriteKey(JsonUtility.InstanceValueKey);
        // Declaring the value's own class keeps NeedsEnvelope from wrapping it again without end.
        WriteValue(value, new Place(place.Key, value.GetType()));
        text.Append('}');
        isInFreeFormObject = wasInFreeFormObject;
    }

    private void WriteComposite(object value, Place place)
    {
        // Add comes last, because a refused value must not stay in the set; it fails for a value
        // that is still open, such as a parent reached from its child.
        if (value is Delegate || enclosingValues.Count >= JsonUtility.MaxDepth || !enclosingValues.Add(value))
        {
            WriteRefusal(isInFreeFormObject
                ? $"Unable to serialize generic object object {value} of type {value.GetType()}"
                : $"Unable to parse object {value} of type {value.GetType()} with key {place.Key}");
            return;
        }

        if (value is PropertyTree tree)
            WriteTree(tree);
        else if (value is IDictionary dictionary)
            WriteDictionary(dictionary, place);
        else if (value is IList list)
            WriteList(list, place);
        else
            WriteObject(value, place);
        // Taken out again, so the same object may appear twice side by side; only nesting within
        // itself is refused.
        enclosingValues.Remove(value);
    }

    private void WriteTree(PropertyTree tree)
    {
        text.Append(tree.HasSequentialLayout ? '[' : '{');
        foreach (var key in tree.Keys)
        {
            if (tree.HasSequentialLayout)
                WriteSeparator();
            else
                WriteKey(key);
            var member = tree.Properties.GetValueOrDefault(key) ?? (object)tree.PropertyTrees[key];
            // Each member is declared as its own type, so a tree is written as it stands, with no
            // envelopes or type names added.
            WriteValue(member, new Place(key, member.GetType()));
        }

        text.Append(tree.HasSequentialLayout ? ']' : '}');
    }

    private void WriteDictionary(IDictionary dictionary, Place place)
    {
        // Refused before the brace is written, so null stands for the whole dictionary; past this
        // check there is a value type to index.
        if (FindDictionaryProblem(dictionary.GetType()) is { } problem)
        {
            WriteRefusal(problem);
            return;
        }

        var valueType = ReflectionUtility.GetDictionaryTypeArguments(dictionary.GetType())[1];
        text.Append('{');
        foreach (DictionaryEntry entry in dictionary)
        {
            var key = JsonLeaves.ToLeaf(entry.Key).Value;
            WriteKey(key);
            WriteValue(entry.Value, new Place(key, valueType, place.EncodesType));
        }

        text.Append('}');
    }

    private void WriteList(IList list, Place place)
    {
        var elementType = ReflectionUtility.GetArrayTypeElementType(list.GetType()) ?? typeof(object);
        text.Append('[');
        foreach (var element in list)
        {
            WriteSeparator();
            // Elements keep the list's key and its wish for type names, so a refusal inside a list
            // names the member that holds it.
            WriteValue(element, place with { DeclaredType = elementType, IsElement = true });
        }

        text.Append(']');
    }

    private void WriteObject(object value, Place place)
    {
        // Both calls may change fields, so they come before any field is read.
        StoreGenericData(value as IGenericDataProvider);
        (value as IJsonSerializationCallbacks)?.OnWillSerialize();

        text.Append('{');
        // No instance has an abstract class or interface as its own type, so the reader needs the
        // name to create one.
        if (place.EncodesType || place.DeclaredType.IsAbstract)
            WriteInstanceType(value);
        foreach (var (key, field) in JsonUtility.GetSerializableFields(value.GetType()))
            WriteField(key, field, field.GetValue(value));
        text.Append('}');
    }

    private static void StoreGenericData(IGenericDataProvider? provider)
    {
        try
        {
            provider?.UpdateGenericDataIfDirty();
        }
        catch (Exception)
        {
            Log.ErrorFormat("Could not serialize generic data of the {0}", provider);
        }
    }

    private void WriteField(string key, FieldInfo field, object? value)
    {
        WriteKey(key);
        if (value is not null && field.IsDefined(typeof(SerializeToJsonDirectlyAttribute)))
        {
            // An empty text would leave the key without a value, so null is written.
            text.Append(value is "" ? "null" : value);
        }
        else if (value is not null && field.IsDefined(typeof(SerializeToJsonAsStringAttribute)))
        {
            // The inner JSON is built first and then escaped as a whole: a list of 1 and 2 becomes
            // "[1,2]", and 5 becomes "5".
            var inner = JsonLeaves.IsLeafType(value.GetType()) ? JsonLeaves.ToLeaf(value).Value : Serialize(value);
            text.Append(JsonUtility.ToJsonString(inner));
        }
        else
        {
            WriteValue(
                value, new Place(key, field.FieldType, field.IsDefined(typeof(EncodeInstanceTypeToJsonAttribute))));
        }
    }

    private void WriteInstanceType(object value)
    {
        var name = ReflectionUtility.StripAssemblyFullyQualifiedTypeName(value.GetType().FullName!);
        WriteKey(JsonUtility.InstanceTypeKey);
        text.Append(JsonUtility.ToJsonString(name));
    }

    private void WriteKey(string key)
    {
        WriteSeparator();
        text.Append(JsonUtility.ToJsonString(key)).Append(':');
    }

    private void WriteSeparator()
    {
        // Works from the last character written, so an opening bracket must already be in the
        // text.
        if (text[^1] is not ('{' or '['))
            text.Append(',');
    }

    private void WriteRefusal(string problem)
    {
        Log.Error(problem);
        // A key or comma may already be written, so a value has to follow.
        text.Append("null");
    }

    /// <summary>Where a value stands: what its reader will know about it without being told.</summary>
    private readonly record struct Place(string Key, Type DeclaredType, bool EncodesType = false, bool IsElement = false);
}
