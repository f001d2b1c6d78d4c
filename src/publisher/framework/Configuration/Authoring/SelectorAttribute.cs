namespace Hestral;

/// <summary>Has the configuration editor offer a list of values for a field. No effect in a running game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class SelectorAttribute : Attribute
{
    public bool DisplayLabel { get; set; } = true;

    public bool AllowEmpty { get; set; }

    public bool AllowManualInput { get; set; }

    /// <summary>The values on offer, which only the editor fills.</summary>
    public virtual IList<string> Elements => field ??= [];
}
