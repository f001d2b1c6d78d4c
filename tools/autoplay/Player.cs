using System.Collections.Concurrent;
using HoldTight.App;
using HoldTight.Device;

namespace HoldTight.Autoplay;

/// <summary>Plays the real game with one finger, on a clock that it turns itself. A process has one.</summary>
public sealed class Player
{
    public const double FrameSeconds = 1 / 60.0;

    private const double PatienceSeconds = 30;
    private const int FramesBetweenLooks = 6;

    private readonly ConcurrentQueue<string> errors = new();
    private readonly ConcurrentQueue<string> warnings = new();
    private Vector2 finger;

    private Player(EngineSetup setup, ManualTime time)
    {
        Time = time;
        EngineLog.Written += (level, text) =>
        {
            if (level == LogLevel.Error)
                errors.Enqueue(text);
            else if (level == LogLevel.Warning)
                warnings.Enqueue(text);
        };
        Phone = GameApp.Start(setup with { Time = time });
    }

    public static DateTimeOffset UsualStart { get; } = new(2026, 6, 15, 12, 0, 0, TimeSpan.Zero);

    public ManualTime Time { get; }

    public VirtualPhone Phone { get; }

    /// <summary>Draws a frame, when there is a window.</summary>
    public Action? Draw { get; set; }

    /// <summary>Runs one frame with its drawing; a benchmark puts its stopwatch here.</summary>
    public Action<Action?> RunFrame { get; set; } = FrameLoop.Step;

    public IReadOnlyCollection<string> Errors => errors;

    public IReadOnlyCollection<string> Warnings => warnings;

    public double Money => GameManager.money.amount;

    /// <summary>Opens the game. Two starts on one data folder, each in a process of its own, are a restart.</summary>
    public static Player Start(string dataFolder, string? contentOverrides = null, int seed = 1, DateTimeOffset? date = null) =>
        new(
            new EngineSetup { DataFolder = dataFolder, ContentOverrides = contentOverrides, Seed = seed, LogsToTerminal = false },
            new ManualTime(date ?? UsualStart));

    public void Step(int frames = 1, double secondsEach = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Advance(secondsEach);
            RunFrame(Draw);
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds));

    /// <returns>Whether it came to pass in time.</returns>
    public bool TryWaitUntil(Func<bool> condition, double seconds)
    {
        for (var deadline = Clock.RealTime + seconds; !condition(); Step(FramesBetweenLooks))
        {
            if (Clock.RealTime > deadline)
                return false;

            // A worker decodes the advert, and would lose the race against a clock that we turn this fast.
            if (Canvas.All.Any(canvas => canvas.Owner.Name.EndsWith(" loading")))
                Thread.Sleep(TimeSpan.FromSeconds(FramesBetweenLooks * FrameSeconds));
        }

        return true;
    }

    public void WaitUntil(Func<bool> condition, string what, double seconds = PatienceSeconds)
    {
        if (!TryWaitUntil(condition, seconds))
            throw new PlaytestFailure($"Waited {seconds} s for {what}. {Describe()}");
    }

    /// <summary>Waits at about the speed of a real game, for something that other threads have to do.</summary>
    public void WaitInRealTime(Func<bool> condition, string what) => WaitUntil(
        () =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(FramesBetweenLooks * FrameSeconds));
            return condition();
        },
        what);

    public void WaitFor(GameState state, double seconds = PatienceSeconds) =>
        WaitUntil(() => GameEvents.state == state, state.ToString(), seconds);

    /// <summary>Waits until one of the controls can be tapped, and says which.</summary>
    public string WaitFor(params string[] controls)
    {
        string? found = null;
        WaitUntil(() => (found = Array.Find(controls, CanTap)) is not null, string.Join(" or ", controls));
        return found!;
    }

    public bool CanTap(string control) => Controls.Find(control) is not null;

    public bool Sees(string text) => Controls.Texts().Any(shown => shown.Contains(text));

    /// <summary>Waits for a control and taps it. A tap that misses, as one on a moving panel can, is tried again.</summary>
    public void Tap(string control) =>
        WaitUntil(() => Controls.Find(control) is { } found && TryTap(found), $"a chance to tap {control}");

    /// <returns>Whether the finger came down and lifted on the control.</returns>
    public bool TryTap(SceneObject control)
    {
        if (Input.PointerHeld)
        {
            Release();
            Step();
        }

        if (Controls.PointOn(control) is not { } point)
            return false;

        var landed = false;
        var button = control.Get<Button>();
        button?.Clicked += NoteClick;
        Press(point);
        Step();
        landed |= button is null && EventSystem.Pressed == control;
        Release();
        Step();
        button?.Clicked -= NoteClick;
        return landed;

        void NoteClick() => landed = true;
    }

    /// <summary>Puts the finger down, by default on the open middle of the screen.</summary>
    public void Press(Vector2? point = null)
    {
        finger = point ?? Screen.Size / 2;
        Input.FeedPointer(finger, held: true);
    }

    public void Release() => Input.FeedPointer(finger, held: false);

    public void Hold(double seconds)
    {
        Press();
        Wait(seconds);
        Release();
    }

    public void Back()
    {
        Input.FeedBack();
        Step();
    }

    public void ThrowOnErrors()
    {
        if (errors.TryPeek(out var first))
            throw new PlaytestFailure($"The game logged {errors.Count} error(s). The first: {first}");
    }

    /// <summary>Where the game stands, for a failure's message.</summary>
    public string Describe() =>
        $"The state is {GameEvents.state}; the controls are [{string.Join(", ", Controls.Reachable())}]."
        + (errors.TryPeek(out var first) ? $" The first error was: {first}" : "");
}
