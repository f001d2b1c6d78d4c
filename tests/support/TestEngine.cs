using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using HoldTight.Engine.UI;

namespace HoldTight.Testing;

/// <summary>The engine with no window, on a clock that the test turns.</summary>
public sealed class TestEngine
{
    public const double FrameSeconds = 1 / 60.0;

    private readonly ConcurrentQueue<(LogLevel Level, string Text)> log = new();

    private TestEngine() => EngineLog.Written += (level, text) => log.Enqueue((level, text));

    public ManualTime Time { get; } = new(new DateTimeOffset(2026, 6, 15, 12, 0, 0, TimeSpan.Zero));

    public IReadOnlyList<string> Log => [.. log.Select(line => line.Text)];
    public IReadOnlyList<string> Warnings => LinesOf(LogLevel.Warning);
    public IReadOnlyList<string> Errors => LinesOf(LogLevel.Error);

    /// <summary>
    /// Runs a test in a fresh engine, before its start hooks: call <see cref="EngineHost.Launch"/> for those. Two runs
    /// on one data folder are a restart.
    /// </summary>
    /// <param name="content">Files that take the place of shipped content.</param>
    /// <param name="assemblies">Names of the assemblies that make up the application.</param>
    public static void Run(
        Action<TestEngine> test, TempFolder? data = null, TempFolder? content = null, string[]? assemblies = null)
    {
        using var ownData = data is null ? new TempFolder() : null;
        var (dataPath, contentPath) = ((data ?? ownData!).Path, content?.Path);
        Fresh.Run(() =>
        {
            var engine = new TestEngine();
            EngineHost.Start(new EngineSetup
            {
                DataFolder = dataPath,
                ContentOverrides = contentPath,
                Assemblies = [.. (assemblies ?? []).Select(name => Assembly.Load(name))],
                Time = engine.Time,
                Seed = 1,
                LogsToTerminal = false,
            });
            test(engine);
        });
    }

    public void Step(int frames = 1, double secondsEach = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Advance(secondsEach);
            FrameLoop.Step();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds));

    /// <summary>Whether an active object has that name.</summary>
    public static bool Shows(string name) => SceneObject.Find(name) is not null;

    /// <summary>Taps the middle of the active element of that name.</summary>
    public void Tap(string name)
    {
        var element = SceneObject.Find(name) ?? throw new InvalidOperationException($"No {name} is shown.");
        Tap(element.RectTransform.ScreenCentre);
    }

    public void Tap(Vector2 point)
    {
        foreach (var held in (bool[])[true, false])
        {
            Input.FeedPointer(point, held);
            Step();
        }
    }

    /// <summary>Steps until something happens, leaving other threads and sockets real time to do their part.</summary>
    public void WaitUntil(Func<bool> condition, double realSecondsAllowed = 30)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > realSecondsAllowed)
                throw new TimeoutException("Still waiting. The log ends:\n" + string.Join('\n', Log.TakeLast(20)));
            Step();
            Thread.Sleep(2);
        }
    }

    public T WaitFor<T>(Task<T> task)
    {
        WaitUntil(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    private List<string> LinesOf(LogLevel level) => [.. log.Where(line => line.Level == level).Select(line => line.Text)];
}
