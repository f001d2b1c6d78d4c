using System.Collections.Concurrent;
using Hestral.Utility;
using HoldTight.Engine.Media;

namespace Hestral.CrossPromo;

/// <summary>
/// Which downloaded creatives can be shown. An ad is ready only once its creative has decoded, and a creative that does
/// not decode, here or while it plays, is withdrawn from every rotation for the rest of the run. Safe on any thread.
/// </summary>
public sealed class CreativeChecks
{
    private readonly ConcurrentDictionary<string, Verdict> verdicts = [];

    /// <summary>Raised on the main thread with the local path of a creative that has just been withdrawn.</summary>
    public event Action<string>? Withdrawn;

    private enum Verdict
    {
        Pending,
        Playable,
        Withdrawn,
    }

    /// <summary>Decodes the file's first frame on a worker, once for each path.</summary>
    public void Check(string localPath)
    {
        if (!verdicts.TryAdd(localPath, Verdict.Pending))
            return;

        _ = Task.Run(() =>
        {
            if (VideoPlayback.Decodes(localPath))
                verdicts.TryUpdate(localPath, Verdict.Playable, Verdict.Pending);
            else
                Withdraw(localPath);
        });
    }

    /// <summary>False until the check has passed, and for good once the creative is withdrawn.</summary>
    public bool IsPlayable(string localPath) => verdicts.GetValueOrDefault(localPath) == Verdict.Playable;

    public bool IsWithdrawn(string localPath) => verdicts.GetValueOrDefault(localPath) == Verdict.Withdrawn;

    public void Withdraw(string localPath)
    {
        if (verdicts.TryGetValue(localPath, out var verdict) && verdict == Verdict.Withdrawn)
            return;

        verdicts[localPath] = Verdict.Withdrawn;
        Log.Warning($"[CP] The creative {localPath} cannot be shown and is withdrawn.");
        ThreadUtility.ExecuteOnMainThread(() => Withdrawn?.Invoke(localPath));
    }
}
