namespace Hestral;

/// <summary>The slot for windows and their stack.</summary>
[ServiceTypeKey(ServicesFacadeConfig.CoreServicesConfigPath + "/uiModuleType", "Hestral.UI.UIService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IUIService : ICoreService
{
    /// <summary>The window shown during an activity, when the application has one.</summary>
    IActivityWindow? ActivityWindow { get; }

    /// <summary>True when a window consumed the request.</summary>
    bool RequestBack();
}
