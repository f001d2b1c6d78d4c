namespace Hestral.Host;

/// <summary>The engine's frame loop, for objects that are not components.</summary>
[ServiceTypeKey(ServicesFacadeConfig.CoreServicesConfigPath + "/frameHostServiceType", "Hestral.Host.FrameHostService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IFrameHostService : ICoreService
{
    event Action Update;

    event Action LateUpdate;

    event Action<bool> ApplicationPause;

    event Action<bool> ApplicationFocus;

    event Action ApplicationQuit;

    event Action Disable;

    /// <summary>Calls back after real seconds, whatever the time scale.</summary>
    void InvokeAfterRealtime(Action callback, float time);

    /// <summary>Calls back after seconds of game time.</summary>
    void InvokeAfter(Action callback, float time);

    void CancelInvokeAfter(Action callback);

    void StartRoutine(IEnumerator<Wait> routine);

    /// <summary>Calls back when the routine has run to its end.</summary>
    void StartRoutine(IEnumerator<Wait> routine, Action? callback);

    void StopRoutine(IEnumerator<Wait> routine);
}
