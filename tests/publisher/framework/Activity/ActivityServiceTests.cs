/*
 * Checks how nested calls to Core.Activity become changes of one state. Run launches the
 * framework, here with a configuration that names the nested States class as state service, and
 * the tests collect what Enter and Exit report to their callbacks. States completes each change at
 * once but leaves IsInTransition to the test, which can so hold a transition open and end it by
 * hand.
 */
using static Hestral.Tests.Framework;

namespace Hestral.Tests;

public class ActivityServiceTests
{
    private const string WithStates =
        "{'activityConfig':{'activityStateKey':'Busy'}," +
        "'servicesFacade':{'servicesConfig':{'stateServiceType':'Hestral.Tests.ActivityServiceTests+States'}}}";

    [Fact]
    public void Nested_activities_share_one_state_that_waits_for_a_running_transition() => Run(
        _ =>
        {
            var states = Core.GetService<States>()!;
            List<bool> results = [];
            states.IsInTransition = true;

            Core.Activity!.Enter(callback: results.Add);
            Core.Activity.Enter(callback: results.Add);
            // Both entries are still waiting, because the transition has not ended.
            Assert.Null(states.Current);
            states.EndTransition();
            Core.Activity.Exit(callback: results.Add);
            // Two entries and one exit leave one activity open, so the state stays.
            Assert.Equal("Busy", states.Current);
            Core.Activity.Exit(callback: results.Add);
            Core.Activity.Exit(callback: results.Add);

            Assert.Null(states.Current);
            // The fifth call is an exit with nothing left to leave, hence the single false.
            Assert.Equal([true, true, true, true, false], results);
        },
        WithStates);

    [Fact]
    public void Without_states_every_entry_fails() => Run(_ =>
    {
        List<bool> results = [];

        Core.Activity!.Enter(callback: results.Add);
        Core.Activity.Enter(callback: results.Add);

        Assert.Equal([false, false], results);
    });

    [RequiredServices]
    public sealed class States : CoreService, IStateService
    {
        public event Action? StartedUp;

        public event Action? TransitionEnded;

        public event Action<string?, string?>? StateChanged;

        public string? Current { get; private set; }

        public bool IsStartedUp { get; private set; }

        public bool IsInTransition { get; set; }

        public bool IsShuttingDown => false;

        public void StartUp()
        {
            IsStartedUp = true;
            StartedUp?.Invoke();
        }

        public void EndTransition()
        {
            IsInTransition = false;
            TransitionEnded?.Invoke();
        }

        public void EnterState(string key, bool withTransition, Action<bool> callback) => Change(key, callback);

        public void LeaveState(string key, bool withTransition, Action<bool> callback) => Change(null, callback);

        public void ShutDown(Action onFinished) => onFinished();

        public void RequestBack() { }

        protected override void Initialize() { }

        protected override void Deinitialize() { }

        private void Change(string? key, Action<bool> callback)
        {
            // Arguments are evaluated left to right, so handlers receive the old key first and
            // already find the new one in Current.
            StateChanged?.Invoke(Current, Current = key);
            callback(true);
        }
    }
}
