/*
 * Walks the old and the fresh object in step, so that references into the old one stay valid after
 * a configuration patch. Refill keeps the old object where CanRefill allows it and hands back the
 * fresh one otherwise. The dictionary, list and field helpers call it for each nested value and
 * store whichever it returned.
 */
using System.Collections;
using Hestral.Serialization.Json;

namespace Hestral;

/// <summary>Copies a freshly read object into one already in use, keeping every nested object that it can.</summary>
internal static class ObjectRefiller
{
    /// <summary>Returns <paramref name="held"/> refilled, or <paramref name="fresh"/> when it cannot be.</summary>
    public static object? Refill(object? held, object? fresh)
    {
        if (held is null || fresh is null || !CanRefill(held, fresh))
            return fresh;

        switch (held)
        {
            case IDictionary dictionary:
                RefillDictionary(dictionary, (IDictionary)fresh);
                break;
            case IList list:
                RefillList(list, (IList)fresh);
                break;
            default:
                RefillFields(held, fresh);
                break;
        }

        return held;
    }

    /// <summary>
    /// Value types, trees and leaves are replaced whole. For non-arrays both lengths are null and
    /// so equal; arrays must match in length, because RefillList cannot add to or remove from them.
    /// </summary>
    private static bool CanRefill(object held, object fresh) =>
        held.GetType() == fresh.GetType() &&
        held != fresh &&
        held is not (ValueType or PropertyTree or ICustomJsonSerialization) &&
        !JsonLeaves.IsLeafType(held.GetType()) &&
        (held as Array)?.Length == (fresh as Array)?.Length;

    private static void RefillDictionary(IDictionary held, IDictionary fresh)
    {
        foreach (var key in held.Keys.Cast<object>().Where(key => !fresh.Contains(key)).ToArray())
            held.Remove(key);
        foreach (var key in fresh.Keys)
            held[key] = Refill(held[key], fresh[key]);
    }

    private static void RefillList(IList held, IList fresh)
    {
        while (held.Count > fresh.Count)
            held.RemoveAt(held.Count - 1);
        for (var i = 0; i < held.Count; i++)
            held[i] = Refill(held[i], fresh[i]);
        // With 2 held and 5 fresh, the loop above refills 0 and 1, then the growing Count picks
        // fresh 2, 3 and 4.
        while (held.Count < fresh.Count)
            held.Add(fresh[held.Count]);
    }

    private static void RefillFields(object held, object fresh)
    {
        foreach (var field in JsonUtility.GetSerializableFields(held.GetType()).Values)
            field.SetValue(held, Refill(field.GetValue(held), field.GetValue(fresh)));
        JsonDeserializer.AnnounceFilled(held);
    }
}
