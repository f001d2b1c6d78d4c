using System.Text.Json;
using System.Text.Json.Nodes;

namespace HoldTight.Autoplay;

/// <summary>Writes changed copies of the shipped content into a folder of overrides.</summary>
public static class ContentEdits
{
    /// <summary>Sets top-level values of a JSON file, keeping the rest as shipped or as edited before.</summary>
    /// <param name="values">An object whose properties are the values, such as <c>new { locale = "de" }</c>.</param>
    public static void Set(string overridesFolder, string path, object values)
    {
        var edited = Path.Combine(overridesFolder, path);
        var text = File.Exists(edited) ? File.ReadAllText(edited) : Content.ReadText(path);
        var document = JsonNode.Parse(text, null, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!;
        foreach (var (key, value) in JsonSerializer.SerializeToNode(values)!.AsObject())
            document[key] = value?.DeepClone();

        Directory.CreateDirectory(Path.GetDirectoryName(edited)!);
        File.WriteAllText(edited, document.ToJsonString());
    }
}
