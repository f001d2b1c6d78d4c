using System.Text.Json.Nodes;

namespace HoldTight.Testing;

/// <summary>Reads what the running game's virtual phone has recorded. A call is named like "analytics.logEvent".</summary>
public static class Journal
{
    public static List<JsonNode> Calls(string name) =>
    [
        .. File.ReadLines(Path.Combine(EngineHost.PersistentDataPath, "device.jsonl"))
            .Select(line => JsonNode.Parse(line)!)
            .Where(line => $"{line["plugin"]}.{line["call"]}" == name),
    ];

    /// <summary>The arguments of each such call, as JSON with single quotes.</summary>
    public static string[] Details(string name) =>
        [.. Calls(name).Select(line => (line["details"]?.ToJsonString() ?? "").Replace('"', '\''))];
}
