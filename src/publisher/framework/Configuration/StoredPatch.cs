/*
 * Keeps two files and two settings in step: the patch, its counter-patch, the patch's checksum and
 * the hash of the configuration it was made for. At load, ConfigTools takes the patch from
 * ReadOrDiscard. When a new patch arrives, it asks Holds whether that one is already stored, reads
 * the counter-patch to undo the old one, and calls Save if the new one is permanent.
 */
using Hestral.Serialization.Json;
using Hestral.Utility;

namespace Hestral;

/// <summary>The patch kept on the device between starts, and the counter-patch that undoes it.</summary>
internal static class StoredPatch
{
    private const TargetDirectory Folder = TargetDirectory.PersistentDataPath;
    private const string PatchFile = "lastPatch.json";
    private const string CounterPatchFile = "lastCounterPatch.json";
    private const string PatchIdKey = "Core_LastPatchId";
    private const string ConfigHashKey = "Core_PatchedConfigHash";

    /// <summary>A patch is stored, and it was made for this build's configuration.</summary>
    public static bool IsInForce => Exists && StoredSettings.GetString(ConfigHashKey) == ConfigTools.GetConfigHash();

    private static bool Exists => FileUtility.FileExists(PatchFile, Folder);

    /// <summary>
    /// The checksum stands in for comparing texts; the file is checked too, because the setting
    /// alone does not prove that it is still there.
    /// </summary>
    public static bool Holds(string patchText) =>
        StoredSettings.GetString(PatchIdKey) == ConfigTools.GetChecksum(patchText) && Exists;

    /// <summary>The patch in force. One that is damaged or from another build is deleted.</summary>
    public static PropertyTree? ReadOrDiscard()
    {
        if (!Exists)
            return null;

        var patch = IsInForce ? Read(PatchFile) : null;
        if (patch is null)
            Discard();
        return patch;
    }

    public static PropertyTree? ReadCounterPatch() => Read(CounterPatchFile);

    public static void Save(string patchText, PropertyTree counterPatch)
    {
        // The patch file goes last because Exists tests for it; if the counter-patch cannot be
        // written, the patch is not attempted. The settings follow only when both are written.
        var isWritten =
            FileUtility.WriteTextFile(CounterPatchFile, Json.GetJsonFromPropertyTree(counterPatch), Folder) &&
            FileUtility.WriteTextFile(PatchFile, patchText, Folder);
        if (isWritten)
            Record(ConfigTools.GetChecksum(patchText), ConfigTools.GetConfigHash());
    }

    private static PropertyTree? Read(string file)
    {
        try
        {
            return FileUtility.ReadTextFile(file, Folder) is { } text ? ConfigTools.ReadPatch(text) : null;
        }
        catch (InvalidJsonFormatException failure)
        {
            Log.ErrorFormat("The stored file {0} is damaged and will not be used. {1}", file, failure.Message);
            // On null, ReadOrDiscard deletes both files, while ApplyPatch refuses to merge.
            return null;
        }
    }

    private static void Discard()
    {
        Record(patchId: "", configHash: "");
        FileUtility.DeleteFile(PatchFile, Folder);
        FileUtility.DeleteFile(CounterPatchFile, Folder);
    }

    private static void Record(string patchId, string configHash)
    {
        StoredSettings.SetString(PatchIdKey, patchId);
        StoredSettings.SetString(ConfigHashKey, configHash);
    }
}
