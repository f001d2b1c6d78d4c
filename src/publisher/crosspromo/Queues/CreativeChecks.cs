using System.Collections.Concurrent;
using Hestral.Utility;
using HoldTight.Engine.Media;

namespace Hestral.CrossPromo;

/// <summary>
/// Which downloaded creatives can be shown. An ad is ready only once its creative has decoded, and a creative that does
/// not decode, here or while it is shown, is withdrawn from every rotation for the rest of the run; the scheduler keeps
/// the verdict on a file just downloaded with the cached file, for later runs, and removes a cached one that has been
/// damaged since. Safe on any thread.
/// </summary>
public sealed class CreativeChecks
{
    /// <summary>
    /// Each check runs a decoder that may take up to its memory ceiling, and many ads arrive at once; one at a time keeps
    /// the checks from holding several ceilings' worth together, while a check of the largest video takes about a second.
    /// </summary>
    private const int ChecksAtOnce = 1;

    /// <summary>
    /// Real time that one check may take. The largest video that decodes checks in about a second; one whose decoder
    /// runs on past ten would keep every creative behind it from ever being shown.
    /// </summary>
    private static readonly TimeSpan LongestCheck = TimeSpan.FromSeconds(10);

    private readonly ConcurrentDictionary<string, Verdict> verdicts = [];
    private readonly SemaphoreSlim checking = new(ChecksAtOnce);
    private readonly TimeSpan longestCheck;

    public CreativeChecks()
        : this(LongestCheck)
    {
    }

    /// <param name="longestCheck">Real time that one check may take.</param>
    internal CreativeChecks(TimeSpan longestCheck) => this.longestCheck = longestCheck;

    /// <summary>Raised on the main thread, at the next dispatch, with the path of a creative just withdrawn.</summary>
    public event Action<string>? Withdrawn;

    /// <summary>
    /// Raised on the main thread, at the next dispatch, with the path of a creative that decoded, and again whenever
    /// one more ad is handed it.
    /// </summary>
    public event Action<string>? BecamePlayable;

    private enum Verdict
    {
        Pending,
        Playable,
        Withdrawn,

        /// <summary>
        /// It cannot be shown here, for a reason that need not be the file's: this machine cannot decode its kind of
        /// file, or a view failed it after it had decoded. Passed over in this run, but not held against the file.
        /// </summary>
        PassedOver,
    }

    /// <summary>Decodes the file's first frames on a worker, once for each path.</summary>
    public void Check(string localPath)
    {
        if (!verdicts.TryAdd(localPath, Verdict.Pending))
            return;

        _ = Task.Run(async () =>
        {
            await checking.WaitAsync();
            try
            {
                if (VideoPlayback.Decodes(localPath, longestCheck, out var failure))
                    MarkPlayable(localPath);
                else
                    // A check that runs out of time says more of this machine's load than of the file.
                    Withdraw(localPath, isTheFileAtFault: failure != VideoPlayback.TookTooLong, reason: failure);
            }
            catch (NotSupportedException error)
            {
                PassOver(localPath, error.Message);
            }
            catch (Exception error)
            {
                Log.Error($"[CP] Could not check the creative {LoggedText.Escape(localPath)}.\n{error}");
            }
            finally
            {
                checking.Release();
            }
        });
    }

    /// <summary>For an ad that has just been handed a creative which may have passed its check before.</summary>
    public void AnnounceIfPlayable(string localPath)
    {
        if (IsPlayable(localPath))
            ThreadUtility.AwaitingCallbacks += () => Guard.RunEach(BecamePlayable, localPath);
    }

    /// <summary>False until the check has passed, and for good once the creative is withdrawn.</summary>
    public bool IsPlayable(string localPath) => verdicts.GetValueOrDefault(localPath) == Verdict.Playable;

    /// <summary>True for a creative that will not be shown in this run, for whichever reason.</summary>
    public bool IsWithdrawn(string localPath) =>
        verdicts.GetValueOrDefault(localPath) is Verdict.Withdrawn or Verdict.PassedOver;

    /// <summary>True only for a creative found broken, whose verdict may be kept with the file.</summary>
    public bool IsBroken(string localPath) => verdicts.GetValueOrDefault(localPath) == Verdict.Withdrawn;

    /// <summary>Announced once, however many threads find the creative broken at the same time.</summary>
    /// <param name="isTheFileAtFault">
    /// False where what failed may lie elsewhere, as in a view that gives no reason: the file is then not held to
    /// blame beyond this run.
    /// </param>
    /// <param name="reason">What is wrong with it, as a sentence, when that is known.</param>
    public void Withdraw(string localPath, bool isTheFileAtFault = true, string? reason = null)
    {
        var verdict = isTheFileAtFault ? Verdict.Withdrawn : Verdict.PassedOver;
        var isNews = true;
        verdicts.AddOrUpdate(
            localPath,
            verdict,
            (_, earlier) =>
            {
                isNews = earlier != Verdict.Withdrawn && earlier != verdict;
                return isNews ? verdict : earlier;
            });
        if (!isNews)
            return;

        // The file is named after its address, which the ad server chose.
        var why = reason is null ? "" : " " + LoggedText.Escape(reason);
        Log.Warning($"[CP] The creative {LoggedText.Escape(localPath)} cannot be shown and is withdrawn.{why}");
        AnnounceWithdrawal(localPath);
    }

    /// <summary>Not the creative's fault, so it is not held against the file, but it cannot be shown here either.</summary>
    private void PassOver(string localPath, string reason)
    {
        if (!verdicts.TryUpdate(localPath, Verdict.PassedOver, Verdict.Pending))
            return;

        Log.Warning(
            $"[CP] The creative {LoggedText.Escape(localPath)} is passed over: {LoggedText.Escape(reason)}");
        AnnounceWithdrawal(localPath);
    }

    private void AnnounceWithdrawal(string localPath)
    {
        // Those who hear of a verdict walk the queues, whose locks may be held here, so they hear of it at the next
        // dispatch.
        ThreadUtility.AwaitingCallbacks += () => Guard.RunEach(Withdrawn, localPath);
    }

    private void MarkPlayable(string localPath)
    {
        if (verdicts.TryUpdate(localPath, Verdict.Playable, Verdict.Pending))
            ThreadUtility.AwaitingCallbacks += () => Guard.RunEach(BecamePlayable, localPath);
    }
}
