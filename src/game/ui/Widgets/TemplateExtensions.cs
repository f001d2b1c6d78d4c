namespace HoldTight.Game.UI;

internal static class TemplateExtensions
{
    /// <summary>Makes an active copy of a hidden template, next to it under the same parent.</summary>
    public static SceneObject CloneBeside(this SceneObject template)
    {
        var copy = template.Clone(template.Parent);
        copy.Active = true;
        return copy;
    }
}
