namespace HoldTight.Engine;

/// <summary>
/// Makes objects that stand outside every scene and never wake: they are there to be cloned. A worker may build one
/// while the main thread goes on, so long as the builder shares nothing with the main thread that either changes.
/// </summary>
public static class Template
{
    /// <returns>What the builder returns: the root object, or a component of it.</returns>
    public static T Build<T>(Func<T> builder)
    {
        T built = default!;
        SceneGraph.Build(() => built = builder());
        return built;
    }
}
