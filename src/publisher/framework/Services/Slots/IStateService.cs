namespace Hestral;

/// <summary>The slot for the application's state machine. States go by their keys.</summary>
[ServiceTypeKey(ServicesFacadeConfig.CoreServicesConfigPath + "/stateServiceType", "Hestral.States.StateService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IStateService : ICoreService
{
    event Action? StartedUp;

    event Action? TransitionEnded;

    /// <summary>The state that was active, then the one that now is.</summary>
    event Action<string?, string?>? StateChanged;

    bool IsStartedUp { get; }

    bool IsInTransition { get; }

    bool IsShuttingDown { get; }

    void StartUp();

    void ShutDown(Action onFinished);

    void RequestBack();

    /// <summary>Makes a state active over the current one.</summary>
    void EnterState(string key, bool withTransition, Action<bool> callback);

    void LeaveState(string key, bool withTransition, Action<bool> callback);
}
