namespace Hestral.Host;

internal static class KeptObjects
{
    /// <summary>A new root object, at the origin, that survives scene loads.</summary>
    public static SceneObject Create(string name)
    {
        var kept = new SceneObject(name);
        kept.KeepAcrossScenes();
        return kept;
    }
}
