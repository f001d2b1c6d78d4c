namespace Hestral;

/// <summary>Offers the application's scenes.</summary>
public sealed class SceneSelectorAttribute : SelectorAttribute
{
    /// <summary>Further values to offer ahead of the scenes.</summary>
    public string[] InsertElements { get; set; } = [];

    public SceneSelectorMode Mode { get; set; }
}
