using Hestral;
using Log = Tarnwell.VarazAririv.Utils.Log;

namespace Tarnwell.VarazAririv;

/// <summary>A framework service over a native plugin. It starts and stops within the call.</summary>
public abstract class PluginService : IAsyncCoreService
{
    public event Action? WillInitialize;
    public event Action? InitializationSucceeded;

    /// <summary>Never raised: without its plugin a service starts all the same, and does nothing.</summary>
    public event Action? InitializationFailed { add { } remove { } }

    public event Action? WillDeinitialize;
    public event Action? Deinitialized;

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        Log.Call(this);
        if (IsInitialized)
        {
            Log.WarningFormat(ServiceWarnings.AlreadyInitialized, GetType().Name);
            return;
        }

        WillInitialize?.Invoke();
        Connect();
        IsInitialized = true;
        InitializationSucceeded?.Invoke();
    }

    public void Deinitialize()
    {
        Log.Call(this);
        if (!IsInitialized)
        {
            Log.WarningFormat(ServiceWarnings.NotInitialized, GetType().Name);
            return;
        }

        WillDeinitialize?.Invoke();
        Disconnect();
        IsInitialized = false;
        Deinitialized?.Invoke();
    }

    protected virtual void Connect()
    {
    }

    protected virtual void Disconnect()
    {
    }
}
