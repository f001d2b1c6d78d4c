namespace HoldTight.Device.Reporting;

internal sealed class CrashPlugin(PluginJournal journal)
{
    public void SetCustomKey(string key, object value) => journal.Record(new { key, value });

    public void LogMessage(string message) => journal.Record(message);

    public void SetUserId(string id) => journal.Record(id);

    public void LogException(Exception exception) => journal.Record(exception.ToString());

    public void SetCrashlyticsCollectionEnabled(bool enabled) => journal.Record(enabled);

    /// <summary>The journal is where reports go, so the test is its line there; the game carries on.</summary>
    public void CrashTest() => journal.Record();
}
