/*
 * Wraps a service's own start and stop in state checks and events. A derived class does its work
 * in the protected methods and must call the given callback when done, at once or later; only then
 * does IsInitialized change and the closing event follow.
 */
namespace Hestral;

/// <summary>The base of services that call back when they have started or stopped.</summary>
public abstract class AsyncCoreService : IAsyncCoreService
{
    public event Action? WillInitialize;

    public event Action? InitializationSucceeded;

    public event Action? InitializationFailed;

    public event Action? WillDeinitialize;

    public event Action? Deinitialized;

    public bool IsInitialized { get; private set; }

    void ICoreServiceBase.Initialize()
    {
        if (IsInitialized)
        {
            Log.WarningFormat(ServiceWarnings.AlreadyInitialized, GetType().Name);
            return;
        }

        WillInitialize?.Invoke();
        Initialize(OnInitializationFinished);
    }

    void ICoreServiceBase.Deinitialize()
    {
        if (!IsInitialized)
        {
            Log.WarningFormat(ServiceWarnings.NotInitialized, GetType().Name);
            // Still reports the end, so that a caller waiting for Deinitialized is not left
            // waiting; WillDeinitialize is not raised.
            OnDeinitialized();
            return;
        }

        WillDeinitialize?.Invoke();
        Deinitialize(OnDeinitialized);
    }

    protected abstract void Initialize(Action<bool> onFinished);

    protected abstract void Deinitialize(Action onFinished);

    private void OnInitializationFinished(bool success)
    {
        // Set before the event, so that handlers already see the new state.
        IsInitialized = success;
        (success ? InitializationSucceeded : InitializationFailed)?.Invoke();
    }

    private void OnDeinitialized()
    {
        IsInitialized = false;
        Deinitialized?.Invoke();
    }
}
