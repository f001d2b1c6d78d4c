/*
 * Checks which source a parameter is read from and when new remote values are refused. Remote
 * values come from remote-config.json at the start, from JSON pushed over the JavaBridge, or from
 * a ListPlugin registered in place of the usual plugin. Setup gives the same two keys a local and
 * a remote value, so the value returned tells which source won. ListenToFetches hears only the
 * fetches that end after it is called.
 */
using HoldTight.Engine.Native;

namespace Tarnwell.Sdk.Tests;

public sealed class RemoteConfigTests
{
    private static readonly SdkSetup Setup =
        new SdkSetup { Remote = """{ "both": "remote", "blank": "" }""" }
            .WithLocal(("both", "local"), ("blank", "local"));

    /// <summary>
    /// The three keys cover the three outcomes: "both" is remote, "blank" is empty remotely and
    /// falls back to the local value, and "missing" is in neither and gives an empty string.
    /// </summary>
    [Fact]
    public void A_remote_value_wins_unless_it_is_empty() => SdkRun.Started(Setup, _ =>
        Assert.Equal(["remote", "local", ""], new[] { "both", "blank", "missing" }.Select(QVSDK.GetParameter)));

    /// <summary>
    /// An accepted object replaces the whole set, so "{}" leaves "both" empty, while an empty text
    /// counts as a success and changes nothing. One bad name or value refuses the entire text, even
    /// when "both" itself is readable.
    /// </summary>
    [Theory]
    [InlineData("""{ "both": 5 }""", "5", "success")]
    [InlineData("{}", "", "success")]
    [InlineData("", "remote", "success")]
    [InlineData("[1]", "remote", "failure")]
    [InlineData("{ broken", "remote", "failure")]
    [InlineData("""{ "both": 1, "both": 2 }""", "remote", "failure")]
    [InlineData("""{ "both": "\ud800IS" }""", "remote", "failure")]
    [InlineData("""{ "\udc00": "IS", "both": 5 }""", "remote", "failure")]
    public void A_pushed_text_replaces_the_values_only_if_it_is_an_object(string json, string value, string outcome) =>
        SdkRun.Started(Setup, run =>
        {
            // The start-up fetch is already over, so the list holds the outcome of the push alone.
            var outcomes = ListenToFetches();
            JavaBridge.SendMessage("FirebaseRemoteConfig", "ConfigJsonReceiver", json);
            run.Engine.Step();

            Assert.Equal([outcome], outcomes);
            Assert.Equal(value, QVSDK.GetRemoteParameter("both"));
        });

    [Theory]
    [InlineData("[1]", "it is not a JSON object with each name once.")]
    [InlineData("""{ "both": "\ud800IS" }""", "\"both\" holds a broken character escape (line 1).")]
    [InlineData("{ \"both\": 1,\n \"both\": 2 }", "the text holds \"both\" twice (line 2).")]
    public void A_damaged_file_of_remote_values_fetches_none_and_says_what_is_wrong(string json, string problem) =>
        SdkRun.Started(Setup with { Remote = json }, run =>
        {
            // With no remote values fetched, the lookup falls through to the local file.
            Assert.Equal("local", QVSDK.GetParameter("both"));
            var warning = Assert.Single(run.Engine.Warnings);
            Assert.StartsWith("No remote values were fetched. ", warning);
            Assert.EndsWith($"remote-config.json: {problem}", warning);
        });

    [Fact]
    public void A_refetch_on_return_that_names_a_key_twice_fails_and_keeps_the_values() => SdkRun.Prepared(Setup, run =>
    {
        var plugin = new ListPlugin { Entries = [new("power", "1")] };
        // The plugin has to be registered before the start, because the first fetch already reads
        // from it.
        JavaBridge.Register("com.tarnwell.sdk.firebaseremoteconfig.NativeFirebaseRemoteConfig", plugin);
        var outcomes = ListenToFetches();
        run.Start();
        run.Wait(1);

        // A dictionary could not hold these two entries. Neither 2 nor 3 may be taken, so the 1
        // from the first fetch must remain.
        plugin.Entries = [new("power", "2"), new("power", "3")];
        // Leaving the game and coming back is what sets off the second fetch.
        FrameLoop.Pause();
        FrameLoop.Resume();
        run.Wait(1);

        Assert.Equal(["success", "failure"], outcomes);
        Assert.Equal("1", QVSDK.GetParameter("power"));
    });

    private static List<string> ListenToFetches()
    {
        var outcomes = new List<string>();
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent += () => outcomes.Add("success");
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedFailEvent += () => outcomes.Add("failure");
        return outcomes;
    }

    /// <summary>A plugin that is its own list, and so can hold what the shipped one never would.</summary>
    private sealed class ListPlugin
    {
        public List<KeyValuePair<string, string>> Entries { get; set; } = [];

        public ListPlugin GetInstance() => this;
        public void Initialize(int interval) => JavaBridge.SendMessage("FirebaseRemoteConfig", "ConfigInitialized");
        /// <summary>
        /// The message only reports success; the values are then read through GetRemoteConfigs,
        /// Size and Get.
        /// </summary>
        public void Fetch() => JavaBridge.SendMessage("FirebaseRemoteConfig", "OnFetchSucceeded");
        public ListPlugin GetRemoteConfigs() => this;
        public int Size() => Entries.Count;
        public object Get(int index) => Entries[index];
    }
}
