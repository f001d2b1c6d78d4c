namespace Hestral.Native;

/// <summary>Crash reporting. Keys, messages and the user id are attached to the next report.</summary>
[ServiceIdentifyingType]
public interface IFirebaseCrashlyticsService : IAsyncCoreService
{
    void SetCustomKey(string key, string value);
    void SetCustomKey(string key, int value);
    void SetCustomKey(string key, float value);
    void SetCustomKey(string key, bool value);
    void LogMessage(string message);
    void SetUserId(string id);
    void LogException(Exception exception);
    void SetCrashlyticsCollectionEnabled(bool enabled);

    /// <summary>Asks the plugin for a test crash, to check that reports arrive.</summary>
    void CrashlyticsCrash();
}
