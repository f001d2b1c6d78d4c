/*
 * Component offers itself here when it starts running, and Run calls back those that have started.
 * One that stops stays listed until the end of a Run, and its bit in Listings keeps it from being
 * added twice if it starts again before then.
 */
using System.Reflection;

namespace HoldTight.Engine;

/// <summary>The running components that override one per-frame callback; the others cost nothing.</summary>
internal sealed class CallbackList(string methodName, Action<Component> callback)
{
    private static int listCount;

    /// <summary>
    /// Each list takes the next bit of an int, which has room for 32 lists.
    /// </summary>
    private readonly int bit = 1 << listCount++;
    private readonly Dictionary<Type, bool> overridesByType = [];
    private readonly List<Component> components = [];

    public void Offer(Component component)
    {
        if ((component.Listings & bit) != 0 || !Overrides(component.GetType()))
            return;

        component.Listings |= bit;
        components.Add(component);
    }

    public void Run()
    {
        SceneGraph.RunPendingStarts();
        // The count is fixed first, so components added by a callback wait for the next run.
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is { IsRunning: true, HasStarted: true } component)
                Guard.Run(component, callback);
        }

        DropStopped();
    }

    private void DropStopped()
    {
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            // Moves the kept ones forward in their order; clearing the bit lets a dropped one be
            // offered again.
            if (components[i].IsRunning)
                components[kept++] = components[i];
            else
                components[i].Listings &= ~bit;
        }

        components.RemoveRange(kept, components.Count - kept);
    }

    private bool Overrides(Type type)
    {
        if (!overridesByType.TryGetValue(type, out var overrides))
        {
            var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, []);
            // A method that no subclass overrides is still declared by Component.
            overridesByType[type] = overrides = method?.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
