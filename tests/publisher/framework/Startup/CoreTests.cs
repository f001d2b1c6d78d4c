/*
 * Runs the whole Core through its life: a start held open by a slow service, remote configuration
 * patches, and a stop followed by a second start. SlowPlugins is chosen by configuration and keeps
 * the callback that Core waits for, so the test decides when the start ends. It also plays the
 * remote source, handing out the latest patch and recording tracked events.
 */
using static Hestral.Tests.Framework;

namespace Hestral.Tests;

public class CoreTests
{
    private const string WithPlugins =
        "{'servicesFacade':{'servicesConfig':{'pluginsServiceType':'Hestral.Tests.CoreTests+SlowPlugins'}}}";

    [Fact]
    public void The_start_waits_for_a_slow_service_and_then_follows_its_remote_patches() => Run(
        engine =>
        {
            var plugins = Core.GetService<SlowPlugins>()!;
            Assert.True(Core.IsInitializing);
            // A second call during a start must neither restart it nor call back.
            Core.Initialize(_ => Assert.Fail("A second start called back."));

            // This patch arrives before the start has finished and is already in the configuration
            // when it ends.
            plugins.Download("{'speed':1}");
            plugins.FinishStarting(true);
            Assert.True(Core.IsInitialized);
            Assert.Equal("1", Core.Config.GetProperty("speed")!.Value);

            // A patch that differs from the running configuration is applied at once and tracked.
            // The single entry shows that the patch during the start was not tracked.
            plugins.Download("{'speed':2}");
            Assert.Equal("2", Core.Config.GetProperty("speed")!.Value);
            Assert.Equal(["core_config_hash_mismatch"], plugins.Tracked);

            // A repeated key makes the patch unreadable. It is rejected whole, so the value stays
            // 2.
            plugins.Download("{'speed':3,'speed':4}");
            Assert.Equal("2", Core.Config.GetProperty("speed")!.Value);
            Assert.StartsWith("The remote configuration patch cannot be read", Assert.Single(engine.Errors));

            // The escape is half of a surrogate pair followed by the digit 5, which is not valid
            // text. This patch is refused too and adds the second error.
            plugins.Download("{'speed':'\\ud8005'}");
            Assert.Equal("2", Core.Config.GetProperty("speed")!.Value);
            Assert.Equal(2, engine.Errors.Count);
        },
        WithPlugins);

    [Fact]
    public void Started_by_hand_it_shows_its_scene_meanwhile_and_can_stop_and_start_again() => Run(
        engine =>
        {
            List<string> events = [];
            // With the automatic start switched off, these handlers and the scene are in place
            // before the first event.
            Core.WillInitialize += () => events.Add("will start");
            Core.InitializationSucceeded += () => events.Add("started");
            Core.WillDeinitialize += () => events.Add("will stop");
            Core.Deinitialized += () => events.Add("stopped");
            SceneLoader.Register("Splash", () => events.Add("splash"));
            Assert.Null(Core.FrameHost);

            Core.Initialize();
            // An object placed in Core's scene belongs to Core and must go when it stops. The
            // frame stepped after the stop comes before that is checked.
            var owned = new SceneObject("Owned", Core.Scene);
            Core.Deinitialize();
            engine.Step();

            Assert.Equal(["will start", "splash", "started", "will stop", "stopped"], events);
            Assert.Empty(SceneLoader.LoadedPaths);
            Assert.False(owned.IsAlive);
            // The result is null only if neither object is found.
            Assert.Null(SceneObject.Find("FrameHost") ?? SceneObject.Find("Event System"));

            Core.Initialize();
            Assert.True(Core.FrameHost!.IsInitialized);
            Assert.Empty(engine.Errors.Concat(engine.Warnings));
        },
        "{'servicesFacade':{'initializeCoreAutomatically':false,'coreInitScenePath':'Splash'}}");

    [RequiredServices]
    public sealed class SlowPlugins : AsyncCoreService, IPluginsService
    {
        private string? patch;

        public event Action? RemoteConfigDownloaded;

        /// <summary>
        /// Null until Core calls Initialize, so a test may use it only once the start is under way.
        /// </summary>
        public Action<bool> FinishStarting { get; private set; } = null!;

        public List<string> Tracked { get; } = [];

        public void Download(string json)
        {
            patch = Quoted(json);
            RemoteConfigDownloaded?.Invoke();
        }

        public string? GetRemoteParameter(string key) => key == "CORE_CONFIG_DIFF" ? patch : null;

        public void TrackEvent(string name) => Tracked.Add(name);

        /// <summary>
        /// Storing the callback without calling it keeps Core initializing until a test finishes
        /// the start.
        /// </summary>
        protected override void Initialize(Action<bool> onFinished) => FinishStarting = onFinished;

        protected override void Deinitialize(Action onFinished) => onFinished();
    }
}
