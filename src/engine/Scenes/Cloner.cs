/*
 * Clone builds the copy inside Template.Build, then moves it under its parent. Copy works in two
 * passes: CopyShape creates the objects and components and notes each pair in the copies map, then
 * CopyMembers fills in the members, with Repoint swapping references by that map. The map and the
 * component list belong to one Cloner, so each clone uses a new one, while the reflection results
 * are cached for all.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace HoldTight.Engine;

/// <summary>
/// Copies a tree of objects. A copy gets what an author could have set: public fields, public settable properties,
/// public lists and events. References into the tree are re-pointed at the copy, also inside lists, arrays, structs and
/// handlers that are a component's own methods. Other objects, such as meshes, are shared; private state starts fresh.
/// </summary>
internal sealed class Cloner
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // Workers clone templates while the main thread clones too, so the caches take writers on any thread.
    private static readonly ConcurrentDictionary<Type, Member[]> MembersByType = [];
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferencesByStruct = [];

    /// <summary>
    /// Compares by identity, so that two objects that count as equal still have a copy each.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    public static SceneObject Clone(SceneObject source, SceneObject? parent)
    {
        var copy = Template.Build(() => new Cloner().Copy(source));
        copy.MoveTo(SceneGraph.Receiving, parent);
        return copy;
    }

    private static Member[] MembersOf(Type type) => MembersByType.GetOrAdd(type, static type => [.. FindMembers(type)]);

    private static IEnumerable<Member> FindMembers(Type type)
    {
        foreach (var member in type.GetMembers(BindingFlags.Instance | BindingFlags.Public))
        {
            // MeshRenderer.Material is skipped this way: setting it would replace the whole
            // Materials array, which is copied as a member itself.
            if (Attribute.IsDefined(member, typeof(NotClonedAttribute)))
                continue;

            // An event's handlers are in a field of the same name, usually private, which
            // reflection finds only on the type that declares it.
            var field = member is EventInfo ? member.DeclaringType!.GetField(member.Name, AnyInstance) : member as FieldInfo;
            if (field is { IsInitOnly: false })
                yield return new Member(field.GetValue, field.SetValue);
            else if (field is not null && IsList(field.FieldType))
                yield return new Member(field.GetValue, null);
            else if (member is PropertyInfo { SetMethod.IsPublic: true, CanRead: true } settable)
                yield return new Member(settable.GetValue, settable.SetValue);
            else if (member is PropertyInfo list && IsList(list.PropertyType))
                yield return new Member(list.GetValue, null);
        }
    }

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>
    /// Makes the source's runtime type, not T, so that type needs a constructor without parameters,
    /// public or not.
    /// </summary>
    private static T CreateLike<T>(T source) where T : notnull =>
        (T)Activator.CreateInstance(source.GetType(), nonPublic: true)!;

    private SceneObject Copy(SceneObject source)
    {
        var root = CopyShape(source, null);
        // Must wait until the whole tree is in the map, since a component may refer to an object
        // that comes later in it.
        foreach (var (component, copy) in components)
            CopyMembers(component, copy);
        return root;
    }

    private SceneObject CopyShape(SceneObject source, SceneObject? parent)
    {
        var copy = new SceneObject(source.Name, parent, CreateLike(source.Transform))
        {
            Tag = source.Tag,
            Layer = source.Layer,
            Active = source.Active,
        };
        copies[source] = copy;

        foreach (var component in source.Components)
        {
            // The new object already has its transform, which is paired up here instead of being
            // added again.
            var twin = component is Transform ? copy.Transform : copy.Add(CreateLike(component));
            copies[component] = twin;
            components.Add((component, twin));
        }

        foreach (var child in source.Transform.Children)
            CopyShape(child.Owner, copy);
        return copy;
    }

    private void CopyMembers(Component source, Component copy)
    {
        foreach (var (get, set) in MembersOf(source.GetType()))
        {
            if (set is not null)
                set(copy, Repoint(get(source)));
            else if (get(source) is IList items && get(copy) is IList target && target != items)
                Refill(target, items);
        }
    }

    private object? Repoint(object? value) => value switch
    {
        SceneObject or Component => copies.GetValueOrDefault(value, value),
        ValueType => RepointInside(value),
        Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(RepointHandler)]),
        Array array => RepointItems((Array)array.Clone()),
        IList list when IsList(list.GetType()) => Refill(CreateLike(list), list),
        _ => value,
    };

    /// <summary>
    /// Binds the same method to the copy. Static handlers have no target, and a lambda that
    /// captured variables has a closure as its target, which is not in the map, so both are kept
    /// unchanged.
    /// </summary>
    private Delegate RepointHandler(Delegate handler) =>
        handler.Target is { } target && copies.TryGetValue(target, out var copy)
            ? Delegate.CreateDelegate(handler.GetType(), copy, handler.Method)
            : handler;

    private object RepointInside(object boxedStruct)
    {
        var references = ReferencesByStruct.GetOrAdd(boxedStruct.GetType(),
            static type => [.. type.GetFields(AnyInstance).Where(f => !f.FieldType.IsValueType)]);
        // Writes into the box, which reflection made for this value, so the source's struct does
        // not change. A type without reference fields, such as int, passes straight through.
        foreach (var field in references)
            field.SetValue(boxedStruct, Repoint(field.GetValue(boxedStruct)));
        return boxedStruct;
    }

    private Array RepointItems(Array array)
    {
        // Repoint hands over a clone, so the source's array keeps its items.
        for (var i = 0; i < array.Length; i++)
            array.SetValue(Repoint(array.GetValue(i)), i);
        return array;
    }

    private IList Refill(IList target, IList items)
    {
        // The component's constructor may have put items in the list already, and they would
        // otherwise stay in front of the copied ones.
        target.Clear();
        foreach (var item in items)
            target.Add(Repoint(item));
        return target;
    }

    /// <summary>A member without a setter is a list, which is filled in place.</summary>
    private sealed record Member(Func<object, object?> Get, Action<object, object?>? Set);
}
