namespace HoldTight.Engine;

/// <summary>A stored value that is there but cannot be read as its kind.</summary>
/// <param name="Text">As it stands in the file; a text without its quotes.</param>
internal sealed record DamagedValue(string Key, SettingsKind Kind, string Text);
