using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace HoldTight.Engine;

/// <summary>The files that ship with the game. Paths are relative and use forward slashes.</summary>
public static class Content
{
    private static readonly JsonSerializerOptions JsonOptions = CreateJsonOptions();

    /// <summary>Searched in order, so a file in an earlier folder takes the place of a later one.</summary>
    internal static IReadOnlyList<string> Folders { get; set; } = [Path.Combine(AppContext.BaseDirectory, "content")];

    /// <summary>The full path of a file, or null when there is none.</summary>
    public static string? Locate(string path) =>
        Folders.Select(folder => Path.Combine(folder, path)).FirstOrDefault(File.Exists);

    /// <summary>The files directly inside a folder, in order of name.</summary>
    public static IReadOnlyList<string> List(string folder) =>
    [
        .. Folders.Select(root => Path.Combine(root, folder))
            .Where(Directory.Exists)
            .SelectMany(Directory.EnumerateFiles)
            .Select(file => $"{folder}/{Path.GetFileName(file)}")
            .Distinct()
            .Order(StringComparer.Ordinal),
    ];

    public static byte[] ReadBytes(string path)
    {
        try
        {
            return File.ReadAllBytes(Locate(path) ?? throw new ContentException(path, "the file is missing."));
        }
        catch (Exception error) when (error.IsFileError())
        {
            throw new ContentException(path, error.Message, error);
        }
    }

    private static JsonSerializerOptions CreateJsonOptions()
    {
        var options = new JsonSerializerOptions(JsonSerializerDefaults.Web)
        {
            IncludeFields = true,
            AllowTrailingCommas = true,
            AllowDuplicateProperties = false,
            ReadCommentHandling = JsonCommentHandling.Skip,
            RespectNullableAnnotations = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters = { new NamedEnumConverter(), new Vector3JsonConverter() },
        };

        // Read-only options keep what they work out about each record, for every thread.
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }

    public static string ReadText(string path) => Encoding.UTF8.GetString(ReadBytes(path)).TrimStart('\uFEFF');

    /// <summary>A text resource by its path without the extension, such as "Core/config"; null when missing.</summary>
    public static string? FindText(string name)
    {
        var folder = name[..Math.Max(name.LastIndexOf('/'), 0)];
        var path = List(folder).FirstOrDefault(file => Path.ChangeExtension(file, null) == name);
        return path is null ? null : ReadText(path);
    }

    /// <summary>
    /// Works out on a worker how each kind of record is read, so that the first <see cref="ReadJson{T}"/> of each is
    /// quick: looking a record over costs far more than reading it. It needs no content, so it may start first.
    /// </summary>
    public static Task PrepareJson(IEnumerable<Type> records) => Task.Run(() =>
    {
        foreach (var record in records)
            JsonOptions.GetTypeInfo(record);
    });

    /// <summary>Reads a record. Comments and trailing commas are allowed; a misspelt name is an error.</summary>
    public static T ReadJson<T>(string path)
    {
        var text = ReadText(path);
        try
        {
            return JsonSerializer.Deserialize<T>(text, JsonOptions)
                ?? throw new ContentException(path, "the file holds nothing.");
        }
        catch (JsonException error)
        {
            throw new ContentException(path, JsonFaults.Describe(error, JsonOptions.GetTypeInfo(typeof(T)), text), error);
        }
    }
}
