namespace Hestral;

/// <summary>Marks the application as busy for as long as any caller is inside an activity.</summary>
[ServiceTypeKey(ServicesFacadeConfig.CoreServicesConfigPath + "/activityModuleType", "Hestral.ActivityService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IActivityService : IAsyncCoreService
{
    void Enter(bool withTransition = false, Action<bool>? callback = null);

    void Exit(bool withTransition = false, Action<bool>? callback = null);
}
