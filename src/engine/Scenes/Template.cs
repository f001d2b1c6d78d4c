namespace HoldTight.Engine;

/// <summary>Makes objects that stand outside every scene and never wake: they are there to be cloned.</summary>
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
