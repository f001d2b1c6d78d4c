/*
 * Holds general helpers, chiefly the depth-first sort that ServiceOrder uses to arrange services.
 */
namespace Hestral;

public static class ExtensionMethods
{
    /// <summary>Lists every item after its dependencies; independent items keep their order.</summary>
    /// <exception cref="InvalidOperationException">A cycle, if <paramref name="throwOnCycle"/> is set.</exception>
    public static List<T> TopologicalSort<T>(
        this IEnumerable<T> source, Func<T, IEnumerable<T>> dependencies, bool throwOnCycle)
        where T : notnull
    {
        List<T> sorted = [];
        HashSet<T> visited = [];
        HashSet<T> inProgress = [];
        foreach (var item in source)
            Visit(item);
        return sorted;

        void Visit(T item)
        {
            // Must precede the visited check, since an item in progress is already marked visited.
            // Without throwOnCycle, that check ends the loop instead.
            if (throwOnCycle && inProgress.Contains(item))
                throw new InvalidOperationException($"Cyclic dependency found on item '{item}'");
            if (!visited.Add(item))
                return;

            inProgress.Add(item);
            foreach (var dependency in dependencies(item))
                Visit(dependency);
            inProgress.Remove(item);
            // Added only after its dependencies: if A needs B, the source A, B gives B, A.
            sorted.Add(item);
        }
    }

    public static IEnumerable<T> Yield<T>(this T item) => [item];
}
