/*
 * Finds marked methods by reflection, private ones included, and groups them by moment as
 * delegates; a moment without hooks yields an empty sequence.
 */
using System.Reflection;

namespace HoldTight.Engine;

/// <summary>Marks a static method without parameters that the engine calls once as it launches.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StartHookAttribute(StartMoment moment) : Attribute
{
    public StartMoment Moment => moment;

    /// <summary>
    /// CreateDelegate throws for a method that takes parameters or returns a value, so one wrong
    /// mark fails the whole search.
    /// </summary>
    internal static ILookup<StartMoment, Action> FindIn(IEnumerable<Assembly> assemblies) => assemblies
        .SelectMany(assembly => assembly.GetTypes())
        .SelectMany(type => type.GetMethods(
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(method => method.IsDefined(typeof(StartHookAttribute)))
        .ToLookup(
            method => method.GetCustomAttribute<StartHookAttribute>()!.Moment,
            method => method.CreateDelegate<Action>());
}
