/*
 * Turns property trees into objects by reflection. TryRead picks the type, unwraps an envelope and
 * sends the tree to the dictionary, list or object reader; these read their members through
 * TryReadMember, which calls TryRead again for a subtree and JsonLeaves for a leaf. A false result
 * means that the value does not fit, and the caller then keeps or supplies a default. The two
 * init-only settings are the only state, so one reader can serve many calls.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.Serialization;
using Hestral.Utility;

namespace Hestral.Serialization.Json;

/// <summary>Fills new objects from trees. A member that does not fit its field leaves the field's default.</summary>
internal sealed class JsonDeserializer
{
    /// <summary>The text is someone else's, so it may not choose the class of an <see cref="object"/>.</summary>
    public bool IsFromNetwork { get; init; }

    /// <summary>
    /// Makes ReadList cut nulls off the end: [1,null,2,null] gives three elements, since the inner
    /// null holds a place.
    /// </summary>
    public bool DropsTrailingNulls { get; init; }

    public static void AnnounceFilled(object value)
    {
        (value as IDeserializationCallback)?.OnDeserialization(null);
        (value as IJsonSerializationCallbacks)?.OnDeserialization();
    }

    public object Read(PropertyTree tree, Type type) => TryRead(tree, type, out var value) && value is not null
        ? value
        : throw new InvalidCastException($"The JSON value cannot be read as a {type}.");

    public bool TryRead(PropertyTree tree, Type requestedType, out object? value)
    {
        // The named class is settled before the envelope is opened, so that the value inside is
        // read as that class.
        var type = ChooseType(tree, Nullable.GetUnderlyingType(requestedType) ?? requestedType);
        if (tree.ContainsPropertyKey(JsonUtility.InstanceTypeKey) && tree.ContainsKey(JsonUtility.InstanceValueKey))
            return TryReadMember(tree, JsonUtility.InstanceValueKey, type, out value);

        if (type == typeof(object))
            type = tree.HasSequentialLayout ? typeof(List<object>) : typeof(Dictionary<string, object>);

        if (type == typeof(PropertyTree))
            value = tree;
        else if (ReflectionUtility.IsDictionary(type))
            value = ReadDictionary(tree, type);
        else if (ReflectionUtility.IsListOrArray(type))
            value = tree.HasSequentialLayout ? ReadList(tree, type) : null;
        else
            value = ReadObject(tree, type);
        return value is not null;
    }

    /// <summary>
    /// Gives null for a type that cannot be built without arguments; a non-public parameterless
    /// constructor will do, and a value type needs none.
    /// </summary>
    private static object? Create(Type type)
    {
        const BindingFlags constructors = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var canCreate = !type.IsAbstract && !type.ContainsGenericParameters && !JsonLeaves.IsLeafType(type) &&
            (type.IsValueType || type.GetConstructor(constructors, Type.EmptyTypes) is not null);
        return canCreate ? ReflectionUtility.CreateInstance(type) : null;
    }

    /// <summary>
    /// A name in the tree can only narrow the requested type: with a base class requested, a
    /// derived class is taken, while an unknown or unrelated name is logged and ignored.
    /// </summary>
    private Type ChooseType(PropertyTree tree, Type requestedType)
    {
        if (tree.Properties.GetValueOrDefault(JsonUtility.InstanceTypeKey) is not { IsNull: false, Value: var name } ||
            (IsFromNetwork && requestedType == typeof(object)))
        {
            return requestedType;
        }

        if (ReflectionUtility.FindType(name) is { } named && named.IsAssignableTo(requestedType))
            return named;

        Log.WarningFormat("Ignoring instance type '{0}', which is not a {1}.", name, requestedType);
        return requestedType;
    }

    /// <summary>
    /// A missing member and a null leaf both give false, so null never overwrites a field's initial
    /// value.
    /// </summary>
    private bool TryReadMember(PropertyTree tree, string key, Type type, out object? value)
    {
        if (tree.PropertyTrees.TryGetValue(key, out var subtree))
            return TryRead(subtree, type, out value);

        value = null;
        return tree.Properties.GetValueOrDefault(key) is { IsNull: false } leaf &&
            JsonLeaves.TryConvert(leaf, type, out value);
    }

    /// <summary>
    /// Keeps later elements in place: [1,"x",3] read as integers gives 1, 0, 3.
    /// </summary>
    private object? ReadMemberOrDefault(PropertyTree tree, string key, Type type) =>
        TryReadMember(tree, key, type, out var value) ? value : ReflectionUtility.GetDefaultValue(type);

    private IList? ReadList(PropertyTree tree, Type type)
    {
        if (ReflectionUtility.GetArrayTypeElementType(type) is not { } elementType)
        {
            Log.ErrorFormat("Could not fetch array element type from array of type {0}", type);
            return null;
        }

        var keys = tree.Keys.ToList();
        while (DropsTrailingNulls && keys is [.., var last] && tree.GetProperty(last) is { IsNull: true })
            keys.RemoveAt(keys.Count - 1);

        var elements = Array.CreateInstance(elementType, keys.Count);
        for (var i = 0; i < keys.Count; i++)
            elements.SetValue(ReadMemberOrDefault(tree, keys[i], elementType), i);
        // An array type that a one-dimensional array does not satisfy, such as int[,], gives null.
        if (type.IsArray)
            return type.IsInstanceOfType(elements) ? elements : null;

        var list = Create(type.IsInterface ? typeof(List<>).MakeGenericType(elementType) : type) as IList;
        foreach (var element in elements)
            list?.Add(element);
        return list;
    }

    private IDictionary? ReadDictionary(PropertyTree tree, Type type)
    {
        if (ReflectionUtility.GetDictionaryTypeArguments(type) is not [var keyType, var valueType] ||
            Create(type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(keyType, valueType) : type)
                is not IDictionary dictionary)
        {
            return null;
        }

        if (tree.HasSequentialLayout)
        {
            // Pairs come as objects with a key and a value member; one without a readable key is
            // skipped, and a repeated key keeps the last value.
            foreach (var pair in tree.PropertyTrees.Values)
            {
                if (TryReadMember(pair, "key", keyType, out var key))
                    dictionary[key!] = ReadMemberOrDefault(pair, "value", valueType);
            }

            return dictionary;
        }

        foreach (var member in tree.Keys)
        {
            // Member names are text, so "7" becomes the number 7 for an int key; names that do not
            // parse are skipped.
            if (JsonLeaves.TryParse(member, keyType, out var key))
                dictionary[key!] = ReadMemberOrDefault(tree, member, valueType);
        }

        return dictionary;
    }

    private object? ReadObject(PropertyTree tree, Type type)
    {
        var value = Create(type);
        // Asked before the layout is checked, so such a class may also read an array.
        if (value is ICustomJsonSerialization custom)
        {
            custom.Deserialize(tree);
            return value;
        }

        if (value is null || tree.HasSequentialLayout)
            return null;

        foreach (var (key, field) in JsonUtility.GetSerializableFields(type))
        {
            // SetValue works on the boxed object, so structs are filled too; a field that is not
            // read keeps what its constructor gave it.
            if (TryReadField(tree, tree.ContainsKey(key) ? key : field.Name, field, out var fieldValue))
                field.SetValue(value, fieldValue);
        }

        AnnounceFilled(value);
        return value;
    }

    private bool TryReadField(PropertyTree tree, string key, FieldInfo field, out object? value)
    {
        var leaf = tree.Properties.GetValueOrDefault(key) is { IsNull: false } present ? present : null;
        if (field.FieldType == typeof(string) && field.IsDefined(typeof(SerializeToJsonDirectlyAttribute)))
        {
            // Serialized again, a subtree gives compact text; a leaf keeps its JSON form, so the
            // string abc comes back with its quotes.
            value = tree.PropertyTrees.TryGetValue(key, out var subtree)
                ? JsonSerializer.Serialize(subtree)
                : leaf?.ToJson();
            return value is not null;
        }

        // The plain reading goes first; only if it fails is a string such as "[1,2]" parsed for a
        // list field.
        return TryReadMember(tree, key, field.FieldType, out value) ||
            (leaf is not null && field.IsDefined(typeof(SerializeToJsonAsStringAttribute)) &&
                TryReadEmbedded(leaf.Value, field.FieldType, out value));
    }

    private bool TryReadEmbedded(string text, Type type, out object? value)
    {
        try
        {
            return TryRead(Json.GetPropertyTreeFromJson(text), type, out value);
        }
        catch (InvalidJsonFormatException)
        {
            value = null;
            return false;
        }
    }
}
