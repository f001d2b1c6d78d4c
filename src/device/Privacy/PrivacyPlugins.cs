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

    /// <summary>Random, and kept with the saved game. Deleting its file resets it, as a phone's owner can.</summary>
    private static Guid ReadOrCreateIdentifier()
    {
        var path = Path.Combine(EngineHost.PersistentDataPath, IdentifierFileName);
        var identifier = Guid.NewGuid();
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
                return stored;
            AtomicFile.WriteText(path, identifier.ToString());
        }
        catch (Exception error) when (error.IsFileError())
        {
            EngineLog.Warning($"The advertising identifier lasts for this run only: {error.Message}");
        }

        return identifier;
    }
}
