using System.Text.Json.Nodes;

namespace HoldTight.Game.Tests;

/// <summary>A save whose one value is written as it stands in the file, JSON and all, beside a little money.</summary>
internal static class OneValueSave
{
    public static void Write(TempFolder data, string section, string key, string json)
    {
        new SavedGame { Money = 7 }.WriteTo(data.Path);
        var saved = JsonNode.Parse(File.ReadAllText(data["settings.json"]))!.AsObject();
        saved[section]![key] = JsonNode.Parse(json);
        File.WriteAllText(data["settings.json"], saved.ToJsonString());
    }

    /// <summary>The save just written becomes the last good copy, for the next one to be written beside.</summary>
    public static void KeepAsLastGood(TempFolder data) => File.Move(data["settings.json"], data["settings.json.bak"]);
}
