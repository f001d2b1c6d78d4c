namespace HoldTight.Engine;

/// <summary>A stored value that is there but cannot be read as its kind.</summary>
/// <param name="Text">As it stands in the file; a text without its quotes.</param>
/// <param name="Fault">What is wrong with it, in the words of <see cref="StoredValueLines"/>.</param>
/// <param name="IsKeyUnreadable">
/// Whether its key is no text either: then <paramref name="Key"/> is as it stands in the file, and no copy can mend the
/// value, since no key of the copy is that one.
/// </param>
internal sealed record DamagedValue(
    string Key, SettingsKind Kind, string Text, string Fault = StoredValueLines.Damaged, bool IsKeyUnreadable = false);
