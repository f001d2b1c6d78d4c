/*
 * Takes scene objects through their life in TestEngine: they wake, start, pause, are reparented,
 * cloned and destroyed while the test steps frames by hand. Several tests read the order of
 * callbacks from Recorder's shared list, and taking the list empties it for the next comparison.
 * Stubborn resists its own destruction, and Links holds the references that a clone must redirect.
 * The class is in the RunsAlone collection because one test counts the bytes that its thread
 * allocates.
 */
namespace HoldTight.Engine.Tests;

[Collection(RunsAlone.Name)]
public sealed class SceneGraphTests
{
    [Fact]
    public void A_scene_wakes_whole_before_anything_in_it_runs_and_is_destroyed_when_unloaded() => TestEngine.Run(engine =>
    {
        SceneLoader.Register("Main", () => { });
        SceneLoader.Register("Level", () =>
        {
            // The inner object gets its Recorder first and becomes the parent of b, so a comes
            // before b in the order expected below.
            new SceneObject("b", new SceneObject("a").Add<Recorder>().Owner).Add<Recorder>();
            Assert.Empty(Recorder.Calls);
        });
        SceneLoader.Load("Main");

        SceneLoader.LoadAsync("Level");
        engine.Step();
        // Each phase finishes for both objects before the next begins, whereas the unload below
        // disables and destroys one object at a time.
        Assert.Equal("a wake, b wake, a enable, b enable, a start, b start, a frame, b frame", Recorder.TakeCalls());

        var (detached, madeInPlay) = (SceneObject.Find("b")!, new SceneObject("c"));
        // Without a parent, b is no longer reached through a, so its end shows that an object
        // stays with the scene that loaded it.
        detached.Transform.SetParent(null);
        SceneLoader.UnloadAsync("Level");
        engine.Step();
        Assert.Equal("a disable, a destroy, b disable, b destroy", Recorder.TakeCalls());
        Assert.False(detached.Exists());
        Assert.True(madeInPlay.Exists());
        Assert.Empty(engine.Errors);
    });

    [Fact]
    public void A_hidden_object_starts_when_first_shown_and_only_then() => TestEngine.Run(engine =>
    {
        // The panel is hidden before a is added, so a does not even wake in the first step.
        var panel = new SceneObject("panel") { Active = false };
        new SceneObject("a", panel).Add<Recorder>();
        engine.Step();
        Assert.Empty(Recorder.Calls);

        // Shown, hidden, shown: wake and start come only with the first showing, while enable
        // comes with both.
        foreach (var shown in new[] { true, false, true })
        {
            panel.Active = shown;
            engine.Step();
        }

        Assert.Equal("a wake, a enable, a start, a frame, a disable, a enable, a frame", Recorder.TakeCalls());
    });

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_frame_goes_on() => TestEngine.Run(engine =>
    {
        new SceneObject("a").Add<Recorder>().EachFrame = () => throw new InvalidOperationException("broken");
        new SceneObject("b").Add<Recorder>();
        // A plain multicast call would stop at this handler's exception and skip the overlay, so
        // the handlers have to be called one by one.
        FrameLoop.PlatformFrame += () => throw new InvalidOperationException("broken");
        FrameLoop.PlatformFrame += () => Recorder.Calls.Add("overlay");

        engine.Step();

        Assert.Contains("b frame", Recorder.Calls);
        Assert.Contains("overlay", Recorder.Calls);
        Assert.Equal(2, engine.Errors.Count(line => line.Contains("broken")));
    });

    [Fact]
    public void A_component_cannot_bring_itself_back_while_it_is_destroyed() => TestEngine.Run(engine =>
    {
        var stubborn = new SceneObject("a").Add<Stubborn>();

        stubborn.Owner.Destroy();
        engine.Step();

        Assert.Equal((false, 1), (stubborn.IsRunning, stubborn.Farewells));
    });

    [Fact]
    public void The_game_stands_still_until_every_pause_is_over() => TestEngine.Run(engine =>
    {
        new SceneObject("a").Add<Recorder>();
        engine.Step();
        Recorder.Calls.Clear();
        var time = Clock.Time;

        // Two pauses less one resume leave one open, so the clock stands still until the second
        // resume. The component hears a single pause and a single resume.
        FrameLoop.Pause();
        FrameLoop.Pause();
        FrameLoop.Resume();
        engine.Wait(1);
        Assert.Equal(time, Clock.Time);

        FrameLoop.Resume();
        engine.Step();
        Assert.Equal("a pause, a resume, a frame", Recorder.TakeCalls());
    });

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_children_follow_their_parent() => TestEngine.Run(_ =>
    {
        var cart = new SceneObject("cart").Transform;
        cart.SetPose(new Vector3(10, 0, 0), Rotations.Euler(0, 90, 0));
        var rider = new SceneObject("rider").Transform;
        rider.Position = new Vector3(12, 0, 0);

        // The rider is 2 along X from the cart, which is turned 90 degrees about Y, so the same
        // place is 2 along the cart's own Z. Turning the cart back then swings the rider to X 10
        // and Z 2.
        rider.SetParent(cart);
        Assert.True(Vector3.Distance(new Vector3(0, 0, 2), rider.LocalPosition) < 1e-4f);

        cart.Rotation = Quaternion.Identity;
        Assert.True(Vector3.Distance(new Vector3(10, 0, 2), rider.Position) < 1e-4f);
    });

    [Fact]
    public void A_clone_points_at_its_own_parts_and_shares_what_lies_outside() => TestEngine.Run(_ =>
    {
        var outside = new SceneObject("outside");
        var template = Template.Build(() =>
        {
            var root = new SceneObject("root");
            var part = new SceneObject("part", root);
            var links = root.Add(new Links { Parts = [part, outside], Pair = (part.Transform, 7) });
            // The handler's target is the part's own component, so a clone has to redirect the
            // delegate as well as the list and the tuple.
            links.Rung += part.Add<Links>().Answer;
            return links;
        });

        var clone = template.Owner.Clone().Get<Links>()!;
        clone.Ring();

        var ownPart = clone.Transform.Children[0];
        Assert.Equal([ownPart.Owner, outside], clone.Parts);
        Assert.Equal((ownPart, 7), clone.Pair);
        Assert.True(ownPart.Owner.Get<Links>()!.HasAnswered);
        Assert.True(clone.IsRunning);
        Assert.False(template.IsRunning);
        Assert.Same(template.Transform.Children[0], template.Pair.Part);
    });

    [Fact]
    public void A_template_built_on_a_worker_stays_apart_from_the_scene_that_the_main_thread_builds() =>
        TestEngine.Run(engine =>
        {
            using var templateIsOpen = new ManualResetEventSlim();
            using var mainHasGoneOn = new ManualResetEventSlim();
            Task<SceneObject>? template = null;
            SceneLoader.Register("Main", () =>
            {
                new SceneObject("before");
                template = Task.Run(() => Template.Build(() =>
                {
                    var root = new SceneObject("template");
                    // The two events force the overlap: the worker halts with its template open
                    // until the main thread has made another object.
                    templateIsOpen.Set();
                    mainHasGoneOn.Wait();
                    return root;
                }));
                templateIsOpen.Wait();
                new SceneObject("meanwhile");
                mainHasGoneOn.Set();
                template.Wait();
            });
            SceneLoader.Load("Main");

            Assert.NotNull(SceneObject.Find("before"));
            Assert.NotNull(SceneObject.Find("meanwhile"));
            Assert.Null(SceneObject.Find("template"));
            Assert.Equal("template", template!.Result.Name);
            Assert.Empty(engine.Errors);
        });

    [Fact]
    public void An_idle_frame_allocates_nothing() => TestEngine.Run(engine =>
    {
        var busy = new SceneObject("busy").Add<Links>();
        busy.StartRoutine(Forever());
        busy.CallRepeatedly(busy.Answer, 0, 0.1f);
        // A warm-up lets one-time work, such as compiling methods and growing lists, happen before
        // the count.
        engine.Step(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        engine.Step(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static IEnumerator<Wait> Forever()
        {
            while (true)
                yield return Wait.Seconds(0.05f);
        }
    });

    private sealed class Stubborn : Component
    {
        public int Farewells { get; private set; }

        protected override void OnDestroy()
        {
            Enabled = true;
            // The count is raised before the nested call, so a second OnDestroy would show as 2
            // instead of recursing without end.
            if (++Farewells == 1)
                Owner.DestroyNow();
        }
    }

    private sealed class Links : Component
    {
        public List<SceneObject> Parts = [];
        public (Transform? Part, int Number) Pair;

        public event Action? Rung;

        public bool HasAnswered { get; private set; }

        public void Ring() => Rung?.Invoke();

        public void Answer() => HasAnswered = true;
    }
}
