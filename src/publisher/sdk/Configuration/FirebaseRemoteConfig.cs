/*
 * Fetches tuning values through a Java plugin and serves them from a dictionary. The static
 * methods forward to the component that woke last and do nothing before one has. Initialize
 * obtains the plugin object that FetchRemoteConfig needs; the plugin's answer then comes either as
 * a JSON string or as a signal to read a Java list. Both paths meet in EndFetch, which swaps in
 * the new values or reports a failure and keeps the old ones.
 */
using HoldTight.Engine.Native;

namespace Tarnwell.VarazAririv;

/// <summary>Holds the remote tuning values, and receives the messages of the plugin that fetches them.</summary>
public sealed class FirebaseRemoteConfig : Component
{
    private const string PluginClass = "com.tarnwell.sdk.firebaseremoteconfig.NativeFirebaseRemoteConfig";
    private const int MinimumFetchIntervalSeconds = 3600;

    private static FirebaseRemoteConfig? instance;

    private JavaObject? remoteConfigJava;
    /// <summary>
    /// Replaced as a whole by a successful fetch and never edited in place, so a key missing from
    /// the newest answer reads as empty even if an earlier one had it.
    /// </summary>
    private Dictionary<string, string> remoteConfigs = [];

    public static event Action? FirebaseRemoteConfigInitializedSuccessfulEvent;

    /// <summary>Never raised: a failed initialisation is reported as a failed fetch.</summary>
    public static event Action? FirebaseRemoteConfigInitializedFailEvent { add { } remove { } }

    public static event Action? FirebaseRemoteConfigFetchedSuccessfulEvent;
    public static event Action? FirebaseRemoteConfigFetchedFailEvent;

    public static bool FirebaseConfigInitialized { get; private set; }

    /// <summary>At least one fetch has succeeded.</summary>
    public static bool firebaseConfigReady { get; private set; }

    /// <summary>At least one fetch has ended, successfully or not.</summary>
    public static bool firebaseConfigFetched { get; private set; }

    public static bool FirebaseConfigReady => firebaseConfigReady;
    public static bool FirebaseConfigFetched => firebaseConfigFetched;

    public static void Initialize()
    {
        // Says that initialisation was asked for, not that the plugin was found or has answered.
        FirebaseConfigInitialized = true;
        instance?.Initialize(MinimumFetchIntervalSeconds);
    }

    public static void FetchFirebaseRemoteConfig() => instance?.FetchRemoteConfig();

    /// <summary>Empty when the key is missing; null while remote configuration has not been started.</summary>
    public static string? GetValueForKey(string key) => instance?.remoteConfigs.GetValueOrDefault(key, "");

    public void Initialize(int minimumFetchInterval)
    {
        if (AndroidUtils.IsHmsOnly())
            return;

        using var plugin = NativePlugins.Find(PluginClass);
        if (plugin is null)
        {
            // Raises the failure event before Initialize returns, so handlers must be subscribed
            // before the call.
            OnInitializeFailed();
            return;
        }

        // Kept for later fetches and therefore not disposed here, unlike the plugin class.
        remoteConfigJava = plugin.CallStatic<JavaObject>("getInstance");
        remoteConfigJava.Call("initialize", minimumFetchInterval);
    }

    /// <summary>
    /// Before the plugin object exists this does nothing, and no event follows.
    /// </summary>
    public void FetchRemoteConfig() => remoteConfigJava?.Call("fetch");

    public void ConfigInitialized(string _) => OnInitializeSucceeded();

    public void OnInitializeSucceeded() => FirebaseRemoteConfigInitializedSuccessfulEvent?.Invoke();

    public void OnInitializeFailed() => OnFetchFailed();

    public void ConfigLoadFailed(string _) => OnFetchFailed();

    public void OnFetchFailed()
    {
        // Only the fetched flag changes. After one success and a later failure,
        // firebaseConfigReady stays true and the earlier values can still be read.
        firebaseConfigFetched = true;
        FirebaseRemoteConfigFetchedFailEvent?.Invoke();
    }

    public void OnFetchSucceeded() => EndFetch(ReadFetchedValues());

    /// <summary>
    /// An empty answer counts as a success that keeps the current values; a null from
    /// JsonMembers.Read becomes a failure in EndFetch.
    /// </summary>
    public void ConfigJsonReceiver(string? json) =>
        EndFetch(string.IsNullOrEmpty(json) ? remoteConfigs : JsonMembers.Read(json));

    protected override void OnWake() => instance = this;

    private void EndFetch(Dictionary<string, string>? values)
    {
        if (values is null)
        {
            EngineLog.Warning("The fetched remote configuration cannot be read; the previous values stay.");
            OnFetchFailed();
            return;
        }

        // Values first, then the flags, then the event, so that a handler calling GetValueForKey
        // already gets the new values.
        remoteConfigs = values;
        firebaseConfigReady = firebaseConfigFetched = true;
        FirebaseRemoteConfigFetchedSuccessfulEvent?.Invoke();
    }

    /// <summary>Null when the plugin has no list, or the list names a key twice.</summary>
    private Dictionary<string, string>? ReadFetchedValues()
    {
        using var list = remoteConfigJava?.Call<JavaObject?>("getRemoteConfigs");
        if (list is null)
            return null;

        var values = new Dictionary<string, string>();
        for (int index = 0, count = list.Call<int>("size"); index < count; index++)
        {
            // Each entry is disposed at the end of its turn, so a long list does not pile up Java
            // references.
            using var entry = list.Call<JavaObject>("get", index);
            // One repeated key rejects the whole list: "a" = 1 followed by "a" = 2 gives null, and
            // neither value is used.
            if (!values.TryAdd(entry.Get<string>("key"), entry.Get<string>("value")))
                return null;
        }

        return values;
    }
}
