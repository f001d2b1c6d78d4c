/*
 * Runs an action after one wait, as a routine on the host component: RunAfter yields the wait and
 * calls the action when resumed.
 */
namespace Tarnwell.VarazAririv;

internal static class ComponentDelays
{
    public static void AtEndOfFrame(this Component host, Action action) =>
        host.StartRoutine(RunAfter(Wait.EndOfFrame, action));

    public static void AfterRealSeconds(this Component host, float seconds, Action action) =>
        host.StartRoutine(RunAfter(Wait.RealSeconds(seconds), action));

    private static IEnumerator<Wait> RunAfter(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
