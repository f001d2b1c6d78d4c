/*
 * Wraps one service so that synchronous and asynchronous ones look alike to CoreInitializer: both
 * report through a callback. Subclasses decide which class is created and under which type it is
 * known, and call ReadDependencies once the class is known. The expected order is Initialize,
 * CreateServiceInstance, InitializeService, DeinitializeService and, if wanted,
 * ClearServiceInstance. ServiceOrder uses Matches and the two dependency lists to place the
 * service among the others.
 */
using System.Reflection;
using Hestral.Utility;

namespace Hestral;

/// <summary>Creates, starts and stops one service, and knows what it depends on.</summary>
internal abstract class CoreServiceInitializer
{
    private Action<bool>? initializationCallback;
    private Action? deinitializationCallback;

    public ICoreServiceBase? Instance { get; private set; }

    /// <summary>The facade's property that receives the instance.</summary>
    public PropertyInfo? CorePropertyInfo { get; set; }

    /// <summary>Null when the class declares no list, which is not the same as an empty one.</summary>
    public IReadOnlyList<ServiceReference>? RequiredServices { get; private set; }

    /// <summary>
    /// Affects the order only: a name that matches no service is passed over, whereas a missing
    /// required service stops the start.
    /// </summary>
    public IReadOnlyList<ServiceReference>? InitializeAfterServices { get; private set; }

    public bool IsServiceInitialized { get; private set; }

    /// <summary>The class to create, when one is known.</summary>
    public abstract Type? ServiceType { get; }

    /// <summary>The type by which other services name this one.</summary>
    public abstract Type ServiceIdentifyingType { get; }

    public bool CanCreateInstance => ServiceType is not null;

    /// <summary>
    /// The attribute on the identifying type wins, and the class's own is read only when that has
    /// none. With neither, a failure is not fatal.
    /// </summary>
    public bool FailCoreInitializationOnServiceInitializationFail =>
        (ServiceIdentifyingType.GetCustomAttribute<ServiceInitializationConfigurationAttribute>()
            ?? ServiceType?.GetCustomAttribute<ServiceInitializationConfigurationAttribute>())
        is { FailCoreInitializationOnServiceInitializationFail: true };

    private IAsyncCoreService? AsyncService => Instance as IAsyncCoreService;

    public virtual void Initialize()
    {
    }

    /// <summary>
    /// Normally only an exact type matches. An obsolete type also matches through inheritance in
    /// either direction, so a dependency that still names an old interface finds the service behind
    /// its replacement.
    /// </summary>
    public bool Matches(Type? type) =>
        type is not null &&
        (type == ServiceType || type == ServiceIdentifyingType ||
            (type.IsDefined(typeof(ObsoleteAttribute)) &&
                (type.IsAssignableFrom(ServiceIdentifyingType) || type.IsAssignableTo(ServiceIdentifyingType))));

    public virtual void CreateServiceInstance()
    {
        if (Instance is not null || ServiceType is null)
            return;

        var created = ReflectionUtility.CreateInstance(ServiceType);
        if (!ServiceIdentifyingType.IsInstanceOfType(created))
        {
            // Throw may return, depending on the diagnostics setting. Instance then stays null,
            // and InitializeService later reports a failure.
            Exceptions.Throw(new Exception(
                $"'{ServiceType}' is not an implementation of '{ServiceIdentifyingType}'. " +
                "Invalid 'Services Facade Config'."));
            return;
        }

        Instance = (ICoreServiceBase)created;
        CorePropertyInfo?.SetValue(null, Instance);
        // Subscribed before the service is started, so an event raised inside its Initialize is
        // not missed. For a synchronous service AsyncService is null and nothing is attached.
        AsyncService?.InitializationSucceeded += () => OnInitializationFinished(true);
        AsyncService?.InitializationFailed += () => OnInitializationFinished(false);
        AsyncService?.Deinitialized += OnDeinitialized;
    }

    public virtual void ClearServiceInstance()
    {
        Instance = null;
        CorePropertyInfo?.SetValue(null, null);
    }

    public void InitializeService(Action<bool> callback)
    {
        // A service that already runs reports success again without a restart, and one with no
        // instance reports failure.
        if (IsServiceInitialized || Instance is null)
        {
            callback(IsServiceInitialized);
            return;
        }

        // Stored first, because an asynchronous service may raise its event before Initialize
        // returns.
        initializationCallback = callback;
        if (AsyncService is not null)
            Log.InfoFormat("Will initialize service async: {0}", ServiceIdentifyingType.Name);
        else if (ServiceType!.Name != "EditorLoggerConfiguratorService")
            Log.InfoFormat("Will initialize service synch: {0}", ServiceIdentifyingType.Name);

        Instance.Initialize();
        // A synchronous service is judged by its own flag as soon as Initialize returns.
        if (AsyncService is null)
            OnInitializationFinished(Instance.IsInitialized);
    }

    public void DeinitializeService(Action callback)
    {
        // Read before stopping, because a service may raise Deinitialized inside Deinitialize. The
        // callbacks that follow can clear Instance, and the service would then look synchronous
        // and be reported twice.
        var reportsByEvent = AsyncService is not null;
        deinitializationCallback = callback;
        Instance?.Deinitialize();
        if (!reportsByEvent)
            OnDeinitialized();
    }

    public override string ToString() => (ServiceType ?? ServiceIdentifyingType).ToString();

    protected void ReadDependencies(Type serviceType)
    {
        // The Modules attributes are read only when the Services ones are absent, and are
        // converted through Successor.
        var required = serviceType.GetCustomAttribute<RequiredServicesAttribute>()
            ?? serviceType.GetCustomAttribute<RequiredModulesAttribute>()?.Successor;
        var after = serviceType.GetCustomAttribute<InitializeAfterServicesAttribute>()
            ?? serviceType.GetCustomAttribute<InitializeAfterModulesAttribute>()?.Successor;

        // No attribute leaves the list null, while an attribute without names gives an empty list.
        // ServiceOrder treats the two differently.
        RequiredServices = required?.RequiredServicesTypeNames.Select(ServiceReference.Resolve).ToList();
        InitializeAfterServices = after?.ServicesTypeNames.Select(ServiceReference.Resolve).ToList();
    }

    private void OnInitializationFinished(bool success)
    {
        IsServiceInitialized = success;
        // Emptying the field means that a repeated event updates the flag but does not advance the
        // start sequence twice.
        Interlocked.Exchange(ref initializationCallback, null)?.Invoke(success);
    }

    private void OnDeinitialized()
    {
        IsServiceInitialized = false;
        Interlocked.Exchange(ref deinitializationCallback, null)?.Invoke();
    }
}
