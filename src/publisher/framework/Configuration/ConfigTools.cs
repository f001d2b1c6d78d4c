using Hestral.Serialization.Json;
using Hestral.Utility;

namespace Hestral;

/// <summary>Loads the built-in configuration and applies patches to it.</summary>
public static class ConfigTools
{
    private const string ResourceName = "Core/config";
    private const string ConfigPath = ResourceName + ".json";
    private const string HashClassName = "Hestral.Data.Config.ConfigHash";
    private const string HashFieldName = "HashValue";

    private static Config? loadedConfig;

    /// <summary>The built-in text is the one the application was built with. False until it has been loaded.</summary>
    public static bool IsConfigFileUnchanged { get; private set; }

    public static bool IsHashValid => IsConfigFileUnchanged;

    public static Config LoadConfig(bool forceReload = false)
    {
        // The logger loads the configuration when it is created. Were a message from the load below to create it,
        // it would be left holding a second copy that no patch reaches.
        Log.EnsureCreated();

        if (loadedConfig is null || forceReload)
            loadedConfig = LoadConfigText() is { } text ? Parse(text) : new Config();
        return loadedConfig;
    }

    public static void ResetConfigCache() => loadedConfig = null;

    public static string? LoadConfigText(bool checkStreamingAssets = false)
    {
        if (checkStreamingAssets &&
            FileUtility.ReadTextFile(ConfigPath, TargetDirectory.StreamingAssets) is { Length: > 0 } shipped)
        {
            return shipped;
        }

        if (Content.FindText(ResourceName) is not { Length: > 0 } text)
        {
            Log.Warning("Local config not found");
            return null;
        }

        IsConfigFileUnchanged = ValidateHash(text);
        return text;
    }

    /// <summary>Replaces the patch in force, if any. A permanent patch is also stored for later starts.</summary>
    public static void ApplyPatch(string patchText, bool permanent)
    {
        if (StoredPatch.Holds(patchText))
        {
            Log.Info("New patch is identical to currently applied one");
            return;
        }

        var patch = ReadPatch(patchText);
        var changes = StoredPatch.IsInForce ? StoredPatch.ReadCounterPatch() : new PropertyTree();
        if (changes is null)
        {
            Log.Error("Can't load last patch's counter-patch. To prevent data corruption, merge won't happen!");
            return;
        }

        if (permanent)
            StoredPatch.Save(patchText, counterPatch: ThreeWayMerge(patch, changes, Core.Config));

        // The old patch stays undone wherever the new one is silent.
        changes.Update(patch);
        Core.Config.Update(changes);
    }

    /// <summary>
    /// A patch's tree. The reader keeps a text that no value can be read from, such as a lone surrogate escape, and every
    /// field that it reached would fall silently to its default, so such a patch is refused as one that is not JSON.
    /// </summary>
    /// <exception cref="InvalidJsonFormatException">It cannot be read.</exception>
    internal static PropertyTree ReadPatch(string patchText) =>
        JsonDamage.Find(patchText, JsonUtility.MaxDepth) is { } damage
            ? throw new InvalidJsonFormatException($"{damage}.")
            : Json.GetPropertyTreeFromJson(patchText);

    /// <summary>The keys of the source, each with its value from the first check, else the second, else null.</summary>
    public static PropertyTree ThreeWayMerge(PropertyTree source, PropertyTree? firstCheck, PropertyTree? secondCheck)
    {
        var merged = new PropertyTree { HasSequentialLayout = source.HasSequentialLayout };
        foreach (var (key, subtree) in source.PropertyTrees)
        {
            var first = firstCheck?.PropertyTrees.GetValueOrDefault(key);
            var second = secondCheck?.PropertyTrees.GetValueOrDefault(key);
            var isKnownAbsent = firstCheck?.Properties.GetValueOrDefault(key) is { IsNull: true };
            if (isKnownAbsent || (first is null && second is null))
                merged.AddProperty(key, JsonProperty.CreateNull());
            else
                merged.AddPropertyTree(key, ThreeWayMerge(subtree, first, second));
        }

        foreach (var key in source.Properties.Keys)
        {
            var leaf = firstCheck?.Properties.GetValueOrDefault(key) ?? secondCheck?.Properties.GetValueOrDefault(key);
            merged.AddProperty(key, leaf?.Copy() ?? JsonProperty.CreateNull());
        }

        return merged;
    }

    /// <summary>The digest of the configuration that the build recorded; empty when it recorded none.</summary>
    public static string GetConfigHash() =>
        ReflectionUtility.GetType(HashClassName)?.GetField(HashFieldName)?.GetValue(null) as string ?? "";

    public static bool ValidateHash(string text) => GetConfigHash() == GetChecksum(text);

    public static string GetChecksum(string text) => CryptographyUtility.MD5(text);

    private static Config Parse(string text)
    {
        // A text that the reader below would keep but no value can be read from, such as a lone surrogate escape.
        if (JsonDamage.Find(text, JsonUtility.MaxDepth) is { } damage)
            throw new ContentException(ConfigPath, $"Corrupted config file. Check config.json. {damage}.");

        Config config;
        try
        {
            config = new Config(Json.GetPropertyTreeFromJson(text));
        }
        catch (InvalidJsonFormatException error)
        {
            // As with every other content file, a damaged one ends the game with one line that names it.
            throw new ContentException(ConfigPath, $"Corrupted config file. Check config.json. {error.Message}", error);
        }

        if (StoredPatch.ReadOrDiscard() is { } patch)
            config.Update(patch);
        return config;
    }
}
