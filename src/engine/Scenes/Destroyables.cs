/*
 * Folds the null and liveness checks into one that nullable analysis understands.
 */
using System.Diagnostics.CodeAnalysis;

namespace HoldTight.Engine;

public static class Destroyables
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? subject) => subject is { IsAlive: true };
}
