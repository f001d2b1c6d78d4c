using System.Text.Json.Serialization;

namespace HoldTight.Engine;

/// <summary>The settings file as it lies on disk.</summary>
/// <param name="Apart">
/// Keys of the long texts that are kept in files of their own, each with its file's name. Files written before there
/// were any have none.
/// </param>
internal sealed record SettingsDocument(
    Dictionary<string, int> Ints,
    Dictionary<string, float> Floats,
    Dictionary<string, string> Strings,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] Dictionary<string, string>? Apart = null);
