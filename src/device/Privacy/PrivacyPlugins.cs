using HoldTight.Engine.Native;

namespace HoldTight.Device.Privacy;

/// <summary>The privacy popup, the review sheet and the advertising identifier.</summary>
internal static class PrivacyPlugins
{
    private const string IdentifierFileName = "advertising-id.txt";

    public static void Install(VirtualPhone phone)
    {
        JavaBridge.Register("com.tarnwell.privacy.PrivacyPopup", new PrivacyPopup(phone.Journal));
        JavaBridge.Register("com.hestral.appreviews.AppReviews", new ReviewSheet(phone.Journal));

        var identifier = ReadOrCreateIdentifier().ToString();
        AdvertisingIdentifier.Source = () => (identifier, phone.Settings.TrackingEnabled, null);
    }

    /// <summary>
    /// Random, and kept with the saved game. Deleting its file resets it, as a phone's owner can. A damaged file is kept
    /// aside rather than overwritten, and a folder in its place is put aside by the write.
    /// </summary>
    private static Guid ReadOrCreateIdentifier()
    {
        var path = Path.Combine(EngineHost.PersistentDataPath, IdentifierFileName);
        var identifier = Guid.NewGuid();
        try
        {
            if (File.Exists(path))
            {
                if (Guid.TryParse(File.ReadAllText(path), out var stored))
                    return stored;
                EngineLog.Warning(
                    $"{path} is damaged. It is kept aside as {DamagedFiles.PutAside(path)}, and a new identifier is made.");
            }

            AtomicFile.WriteText(path, identifier.ToString());
        }
        catch (Exception error) when (error.IsFileError())
        {
            EngineLog.Warning($"The advertising identifier lasts for this run only: {error.Message}");
        }

        return identifier;
    }
}
