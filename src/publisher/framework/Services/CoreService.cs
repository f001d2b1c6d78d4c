/*
 * Guards a service's start and stop, so that a derived class's Initialize runs only while stopped
 * and its Deinitialize only while started; a call out of turn just logs a warning.
 */
namespace Hestral;

/// <summary>The base of services that start and stop within the call.</summary>
public abstract class CoreService : ICoreService
{
    public bool IsInitialized { get; private set; }

    void ICoreServiceBase.Initialize()
    {
        if (IsInitialized)
        {
            Log.WarningFormat(ServiceWarnings.AlreadyInitialized, GetType().Name);
            return;
        }

        Initialize();
        // Set only after Initialize returns, so a start that throws leaves the service marked as
        // not started.
        IsInitialized = true;
    }

    void ICoreServiceBase.Deinitialize()
    {
        if (IsInitialized)
            Deinitialize();
        else
            Log.WarningFormat(ServiceWarnings.NotInitialized, GetType().Name);
        IsInitialized = false;
    }

    protected abstract void Initialize();

    protected abstract void Deinitialize();
}
