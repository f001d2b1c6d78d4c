/*
 * Checks the verdicts that CreativeChecks reaches on advert files and how listeners hear of them.
 * A creative can be withdrawn for this run without being marked as broken, and the tests keep the
 * two apart. Checks run on a worker, while their news is queued until the main thread dispatches
 * it, so a test must pump that queue before it counts what was heard.
 */
using System.Collections.Concurrent;
using Hestral.Utility;

namespace Hestral.CrossPromo.Tests;

/// <summary>Runs by itself: it takes ffmpeg off the PATH of the process, and runs the main thread's queue.</summary>
[Collection(Name)]
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class CreativeCheckTests
{
    private const string Name = "Without ffmpeg";

    [Fact]
    public void A_film_that_this_machine_cannot_decode_is_passed_over_but_not_held_against_its_file()
    {
        var film = Path.Combine(Directory.CreateTempSubdirectory().FullName, "a-rewarded.mp4");
        // These are the first bytes of an MP4 file, enough to look like a film but with nothing to
        // decode.
        File.WriteAllBytes(film, [0, 0, 0, 32, .. "ftypisom"u8]);
        var checks = new CreativeChecks();
        var path = Environment.GetEnvironmentVariable("PATH");
        // The PATH belongs to the whole process, so it is restored in the finally block even if
        // the check throws.
        Environment.SetEnvironmentVariable("PATH", "");
        try
        {
            checks.Check(film);
            // A timeout is not reported here; the first assert below catches it.
            SpinWait.SpinUntil(() => checks.IsWithdrawn(film), TimeSpan.FromSeconds(10));
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
        }

        Assert.True(checks.IsWithdrawn(film), "the ads behind it would wait for it");
        Assert.False(checks.IsPlayable(film));
        Assert.False(checks.IsBroken(film), "a machine with ffmpeg would never try it again");
    }

    [Fact]
    public void A_check_that_runs_out_of_time_withdraws_its_creative_for_this_run_only()
    {
        var picture = Path.Combine(AppContext.BaseDirectory, "content", "house-adverts", "comet-cat-square.gif");
        // With no time allowed, even a sound picture runs out of time.
        var checks = new CreativeChecks(longestCheck: TimeSpan.Zero);

        checks.Check(picture);
        SpinWait.SpinUntil(() => checks.IsWithdrawn(picture), TimeSpan.FromSeconds(10));

        Assert.True(checks.IsWithdrawn(picture));
        Assert.False(checks.IsBroken(picture), "a busy machine would keep a sound file from every later start");
    }

    [Fact]
    public async Task A_creative_found_broken_on_two_threads_at_once_is_withdrawn_once()
    {
        var checks = new CreativeChecks();
        var heard = new ConcurrentBag<string>();
        checks.Withdrawn += heard.Add;
        var creatives = Enumerable.Range(0, 2000).Select(number => $"creative-{number}.gif").ToArray();
        // The barrier releases both threads together, and the long list gives them many chances to
        // withdraw the same creative at once.
        using var start = new Barrier(2);

        // LongRunning asks for a thread apiece, so that neither waits at the barrier for a pool
        // thread to come free for the other.
        await Task.WhenAll(Enumerable.Range(0, 2).Select(_ => Task.Factory.StartNew(
            () =>
            {
                start.SignalAndWait();
                foreach (var creative in creatives)
                    checks.Withdraw(creative);
            },
            TaskCreationOptions.LongRunning)));
        // Withdrawals are announced through the main thread's queue, so without this call the bag
        // could still be empty.
        ThreadUtility.InvokeAwaitingCallbacks();

        // The two threads make 4000 calls, but only 2000 announcements may come of them.
        Assert.Equal(creatives.Length, heard.Count);
        Assert.All(creatives, creative => Assert.True(checks.IsBroken(creative)));
    }

    /// <summary>
    /// The first to hear of a withdrawal notes it beside the cached file, which a full disk refuses; those who hear that
    /// a creative can be played walk queues and screens, which may fail as well.
    /// </summary>
    [Theory]
    [InlineData("withdrawn")]
    [InlineData("decoded")]
    [InlineData("handed to one more ad")]
    public void A_listener_that_throws_keeps_none_after_it_from_hearing_of_a_verdict(string verdict)
    {
        var checks = new CreativeChecks();
        var creative = Content.Locate("house-adverts/comet-cat-square.gif")!;
        var heard = new List<string>();
        // This case needs a creative already found playable, since AnnounceIfPlayable repeats a
        // verdict and starts no check. The helper listener is removed so that only the listeners
        // under test hear the repeat.
        if (verdict == "handed to one more ad")
        {
            var wasDecoded = false;
            Action<string> decoded = _ => wasDecoded = true;
            checks.BecamePlayable += decoded;
            checks.Check(creative);
            HearUntil(() => wasDecoded);
            checks.BecamePlayable -= decoded;
        }

        // The throwing listener must come first: a plain event call runs its listeners in order
        // and stops at the first exception.
        Listen(_ => throw new IOException("No space left on device"));
        Listen(heard.Add);

        switch (verdict)
        {
            case "withdrawn":
                checks.Withdraw(creative);
                break;
            case "decoded":
                checks.Check(creative);
                break;
            default:
                checks.AnnounceIfPlayable(creative);
                break;
        }

        HearUntil(() => heard.Count > 0);

        // Exactly one entry is expected, so the verdict may be neither lost nor repeated.
        Assert.Equal([creative], heard);

        void Listen(Action<string> listener)
        {
            if (verdict == "withdrawn")
                checks.Withdrawn += listener;
            else
                checks.BecamePlayable += listener;
        }
    }

    /// <summary>A creative's file is named after its address, which the ad server chose.</summary>
    [Fact]
    public void A_creative_is_named_escaped_where_it_is_withdrawn() => TestEngine.Run(engine =>
    {
        var checks = new CreativeChecks();

        // The name holds a real line separator and a right-to-left override, which could break or
        // reorder the logged line. The expected text is a verbatim string, so there the same
        // escapes are plain characters.
        checks.Withdraw("Temp/a\u2028b\u202Egif.exe_1", reason: "It is\nbroken.");

        Assert.Equal(
            @"[CP] The creative Temp/a\u2028b\u202Egif.exe_1 cannot be shown and is withdrawn. It is\nbroken.",
            Assert.Single(engine.Warnings));
    });

    /// <summary>A check ends on a worker, and its news waits for the main thread's next dispatch.</summary>
    private static void HearUntil(Func<bool> condition) => SpinWait.SpinUntil(
        () =>
        {
            // Each poll dispatches the queue on the calling thread before it looks at the
            // condition. After ten seconds it gives up silently, so callers must assert the
            // outcome themselves.
            ThreadUtility.InvokeAwaitingCallbacks();
            return condition();
        },
        TimeSpan.FromSeconds(10));
}
