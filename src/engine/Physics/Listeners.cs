namespace HoldTight.Engine.Physics;

internal static class Listeners
{
    /// <summary>Tells the listeners on each shape's object about the other shape.</summary>
    public static void TellBoth<TListener, TShape>(TShape first, TShape second, Action<TListener, TShape> tell)
        where TListener : class
        where TShape : Component
    {
        if (!first.IsRunning || !second.IsRunning)
            return;
        Tell(first.Owner, second, tell);
        Tell(second.Owner, first, tell);
    }

    private static void Tell<TListener, TShape>(SceneObject owner, TShape other, Action<TListener, TShape> tell)
        where TListener : class
    {
        // By index, because a listener may add components.
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is TListener listener and Component { IsRunning: true })
                Guard.Run((tell, listener, other), static call => call.tell(call.listener, call.other));
        }
    }
}
