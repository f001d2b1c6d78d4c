/*
 * Answers remote-config calls from a local JSON file and reports each outcome as a message to the
 * receiver, not as a return value. Initialize sets the interval, Fetch reads the file or reuses
 * the held values, and GetRemoteConfigs hands out whatever was last read, which is an empty list
 * before the first successful read.
 */
using HoldTight.Device.JavaTypes;
using HoldTight.Engine.Native;
using Tarnwell.VarazAririv;

namespace HoldTight.Device.RemoteConfig;

/// <summary>Delivers remote-config.json as a fetch. Within the minimum interval it delivers what it last read.</summary>
internal sealed class RemoteConfigPlugin(PluginJournal journal)
{
    private const string Receiver = nameof(FirebaseRemoteConfig);
    private const string Source = "remote-config.json";

    private Dictionary<string, string> values = [];
    private int minimumFetchInterval;
    private float nextReadTime;

    public RemoteConfigPlugin GetInstance() => this;

    public void Initialize(int minimumFetchInterval)
    {
        journal.Record(new { minimumFetchInterval });
        this.minimumFetchInterval = minimumFetchInterval;
        JavaBridge.SendMessage(Receiver, "OnInitializeSucceeded");
    }

    public void Fetch()
    {
        journal.Record();
        // Within the interval the read is skipped and success is reported. With an interval of 60
        // and a read at time 10, fetches before 70 reuse the held values.
        var fetched = Clock.RealTime < nextReadTime || TryRead();
        JavaBridge.SendMessage(Receiver, fetched ? "OnFetchSucceeded" : "OnFetchFailed");
    }

    public JavaList GetRemoteConfigs() => new([.. values.Select(pair => (object)pair)]);

    private bool TryRead()
    {
        try
        {
            var text = Content.ReadText(Source);
            if (JsonDamage.Find(text) is { } damage)
                throw new ContentException(Source, $"{damage}.");

            // The throw comes before the assignment, so a failed read keeps the earlier values. It
            // also leaves nextReadTime alone, so the next fetch may try again at once.
            values = JsonMembers.Read(text)
                ?? throw new ContentException(Source, "it is not a JSON object with each name once.");
            nextReadTime = Clock.RealTime + minimumFetchInterval;
            return true;
        }
        catch (ContentException failure)
        {
            EngineLog.Warning($"No remote values were fetched. {failure.Message}");
            return false;
        }
    }
}
