namespace Hestral;

/// <summary>Brings configuration patches from outside the application.</summary>
public interface IRemoteConfigHandler
{
    void Initialize(Action? onReady);

    void Deinitialize(Action? onFinished);
}
