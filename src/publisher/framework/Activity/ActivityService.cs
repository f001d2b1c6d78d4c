/*
 * Ties the activity state and its window to a count of open activities. The first Enter raises the
 * count, enters the state and then shows the window; the last Exit lowers it, hides the window and
 * then leaves the state. While the state machine is starting or in transition, the entry is parked
 * in pendingEntry, and ResumeEntry tries it again on the machine's events. OnStateChanged parks
 * one too when the state is left while activities are open. Initialize must come before Enter and
 * Exit, since it loads the config and subscribes to those events.
 */
using Hestral.FilteredLoggerConfigurator;

namespace Hestral;

/// <summary>
/// Counts nested activities. The first enters the activity state and shows its window; the last undoes both.
/// </summary>
[RequiredServices]
[InitializeAfterServices(typeof(ILoggerConfiguratorService), typeof(IStateService), typeof(IUIService))]
public sealed class ActivityService : AsyncCoreService, IActivityService
{
    private Utility.Semaphore entered = new();
    private ActivityConfig config = null!;

    /// <summary>An entry that waits for the state machine to start or to finish a transition.</summary>
    private Action? pendingEntry;

    private string? StateKey => config.activityStateKey;

    public void Enter(bool withTransition = false, Action<bool>? callback = null)
    {
        // Raised before the state is entered, because EnterState refuses to go on with a count of
        // zero and OnStateChanged would take the entry for a foreign one.
        entered.Raise();
        // A nested caller gets true at once and does not wait for the first entry.
        if (entered.Value > 1)
        {
            Log.InfoFormat("Activity was already entered. Raising entered state to '{0}'", entered.Value);
            callback?.Invoke(true);
            return;
        }

        EnterState(withTransition, success =>
        {
            // A failed entry gives back its raise, so that a later Enter can count as the first
            // again.
            if (!success)
                entered.Release();
            Log.InfoFormat("Activity finish entering with result '{0}'", success);
            callback?.Invoke(success);
        });
    }

    public void Exit(bool withTransition = false, Action<bool>? callback = null)
    {
        // An Exit without its Enter stops here and does not touch the count.
        if (!entered.IsLocked)
        {
            Log.Warning("Trying to exit Activity when it was not entered");
            callback?.Invoke(false);
            return;
        }

        // Lowered before the window hides and the state is left, since OnWindowHidden and
        // OnStateChanged take a raised count as a sign of interference. After two entries, the
        // first Exit goes from 2 to 1 and only reports true; the second goes from 1 to 0 and does
        // the hiding and leaving.
        entered.Release();
        Log.InfoFormat("Activity entered state released. Current entered state is '{0}'", entered.Value);
        if (entered.IsLocked)
            Finish(true);
        else
            HideWindow(withTransition, isHidden => LeaveState(isHidden, withTransition, Finish));

        void Finish(bool success)
        {
            Log.InfoFormat("Activity call exit callback with result '{0}'", success);
            callback?.Invoke(success);
        }
    }

    protected override void Initialize(Action<bool> onFinished)
    {
        config = Core.Config.GetDeserializedPropertyTree<ActivityConfig>(ActivityConfig.ConfigKey);
        // A new count, so that entries from before an earlier Deinitialize are not carried over.
        entered = new Utility.Semaphore();

        // The state machine starts up only after every service has, so it is Enter that waits for it.
        Core.States?.StartedUp += ResumeEntry;
        Core.States?.TransitionEnded += ResumeEntry;
        Core.States?.StateChanged += OnStateChanged;
        Core.UI?.ActivityWindow?.Hidden += OnWindowHidden;
        onFinished(true);
    }

    protected override void Deinitialize(Action onFinished)
    {
        // Mirrors Initialize: a handler added there must be removed here, or the stopped service
        // would go on reacting to events.
        Core.States?.StartedUp -= ResumeEntry;
        Core.States?.TransitionEnded -= ResumeEntry;
        Core.States?.StateChanged -= OnStateChanged;
        Core.UI?.ActivityWindow?.Hidden -= OnWindowHidden;
        pendingEntry = null;
        onFinished();
    }

    private static void ShowWindow(bool withTransition, Action<bool> callback)
    {
        // The window is optional. Without it the state alone makes up the activity, so success is
        // reported and the entry stays counted.
        if (Core.UI?.ActivityWindow is { } window)
        {
            Log.Info("Activity show ActivityWindow");
            window.Show(withTransition, callback);
            return;
        }

        Log.Info("Activity cannot show ActivityWindow. Reporting successful show anyways.");
        callback(true);
    }

    private static void HideWindow(bool withTransition, Action<bool> callback)
    {
        if (Core.UI?.ActivityWindow is { } window)
        {
            Log.Info("Activity hide ActivityWindow");
            window.Hide(withTransition, callback);
            return;
        }

        Log.Info("Activity cannot hide ActivityWindow. Reporting successful hide anyways.");
        callback(true);
    }

    /// <summary>
    /// A resumed entry starts again from the top, as the count and the state machine may have
    /// changed while it waited. Shutdown is tested before transition, so that no entry is parked
    /// while the machine is going down.
    /// </summary>
    private void EnterState(bool withTransition, Action<bool> callback)
    {
        if (!entered.IsLocked)
        {
            // Exited again while it was waiting.
            callback(false);
        }
        else if (Core.States is not { } states || string.IsNullOrEmpty(StateKey))
        {
            Log.Error("Activity State in activity config is not configured. Check ActivityConfig.");
            callback(false);
        }
        else if (states.IsShuttingDown)
        {
            Log.Error(
                "Activity attempting to enter activity state while state machine is shutting down. " +
                "This is a prohibited action.");
            callback(false);
        }
        else if (states.IsInTransition || !states.IsStartedUp)
        {
            Log.Info(states.IsInTransition
                ? "Activity awaiting for end of state transition."
                : "Activity awaiting for state machine startup.");
            pendingEntry = () => EnterState(withTransition, callback);
        }
        else
        {
            Log.InfoFormat("Enter ActivityState '{0}'", StateKey);
            // The window is shown only once the state is entered, and its result becomes that of
            // the whole entry.
            states.EnterState(StateKey, withTransition, isEntered =>
            {
                if (isEntered)
                    ShowWindow(withTransition, callback);
                else
                    callback(false);
            });
        }
    }

    /// <summary>
    /// A window that fails to hide does not keep the state active: the state is left all the same,
    /// and the caller gets false.
    /// </summary>
    private void LeaveState(bool isWindowHidden, bool withTransition, Action<bool> callback)
    {
        if (isWindowHidden)
        {
            Log.InfoFormat("Hide Activity Window Success. Leaving ActivityState '{0}'", StateKey);
        }
        else
        {
            Log.Warning("Hide Activity Window Fail.");
            Log.Info("Leaving ActivityState on exit cancel");
        }

        // A parked entry means that the state is not active, so there is nothing to leave. For
        // example, Enter before startup parks an entry and Exit brings the count to 0; running the
        // entry now makes EnterState report false to that Enter before Exit gets its own answer.
        if (pendingEntry is null)
        {
            Core.States!.LeaveState(StateKey!, withTransition, isLeft => callback(isLeft && isWindowHidden));
            return;
        }

        ResumeEntry();
        callback(isWindowHidden);
    }

    /// <summary>
    /// The entry is taken out before it runs, so it runs once even if both events fire, and an
    /// entry that EnterState parks anew is not wiped out afterwards.
    /// </summary>
    private void ResumeEntry() => Interlocked.Exchange(ref pendingEntry, null)?.Invoke();

    /// <summary>
    /// Our own Exit matches no branch when the state is left, because the count is zero by then.
    /// </summary>
    private void OnStateChanged(string? previous, string? current)
    {
        if (string.IsNullOrEmpty(StateKey))
            return;

        if (current == StateKey && entered.IsLocked)
        {
            Log.InfoFormat("ActivityState became active over '{0}'", previous);
        }
        else if (current == StateKey)
        {
            Log.Warning(
                "Activity State became active without use of Core.Activity service. This is not recommended." +
                "Use 'Core.Activity.Enter' instead of manipulating ActivityState yours");
        }
        else if (previous == StateKey && entered.IsLocked)
        {
            Log.Info("ActivityState exited. It will be resumed once next state is loaded.");
            // The new entry runs at the next TransitionEnded. Its callback does nothing, as this
            // entry belongs to no call of Enter.
            pendingEntry = () => EnterState(withTransition: false, static _ => { });
        }
    }

    private void OnWindowHidden()
    {
        // Exit lowers the count before it hides the window, so a raised count here means that
        // something else hid it.
        if (entered.IsLocked)
        {
            Log.Error(
                "Something is interfering with ActivityWindow while Activity is using it. This should never happen!");
        }
    }
}
