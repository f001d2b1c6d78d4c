namespace Hestral;

/// <summary>The slot for sound playback.</summary>
[ServiceTypeKey(ServicesFacadeConfig.CoreServicesConfigPath + "/audioServiceType", "Hestral.Audio.AudioService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IAudioService : ICoreService;
