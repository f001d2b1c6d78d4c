/*
 * Runs the life cycle of a facade's services as a chain of callbacks. Initialize loads the
 * configuration, creates the optional remote handler, then gathers, sorts and creates the
 * services, either at once or when the handler is ready. InitializeSequential and
 * OnServiceInitializationFinished then call each other, with currentlyInitializedServiceIndex as
 * their shared place in the sorted list, until the list ends or a failure counts as fatal.
 * Deinitialize walks the same list backwards, stops the remote handler last and drops the
 * configuration, after which Initialize may be called again.
 */
using System.Reflection;
using Hestral.Utility;

namespace Hestral;

/// <summary>
/// Finds the services behind a facade class, starts them one at a time in dependency order, and stops them in
/// reverse. Each lands in the facade's static property of its type, as do the configuration and its handler.
/// </summary>
/// <typeparam name="TService">What every service implements.</typeparam>
/// <typeparam name="TSlotInitializer">Constructed from a slot interface and the configuration.</typeparam>
/// <typeparam name="TSlotAttribute">What marks an interface as a slot.</typeparam>
internal sealed class CoreInitializer<TService, TSlotInitializer, TSlotAttribute>(Type coreClassType)
    where TService : ICoreServiceBase
    where TSlotInitializer : CoreServiceInitializer
    where TSlotAttribute : Attribute
{
    private readonly Type coreClassType = coreClassType ?? throw new ArgumentNullException(nameof(coreClassType));
    private List<CoreServiceInitializer> coreServiceInitializers = [];
    private IRemoteConfigHandler? remoteConfigHandler;
    private ServicesFacadeConfig? facadeConfig;
    private Action<bool>? initializationCallback;
    private int currentlyInitializedServiceIndex;

    public bool IsInitialized { get; private set; }

    public bool IsInitializing { get; private set; }

    /// <summary>
    /// IsInitialized stays true while this is set, and both are cleared together at the end.
    /// </summary>
    public bool IsDeinitializing { get; private set; }

    public Config? Config { get; private set; }

    /// <summary>
    /// Loads the local configuration on first use, so it can be read before Initialize. The cached
    /// copy must be dropped together with Config, or it would outlive the file it was read from.
    /// </summary>
    public ServicesFacadeConfig FacadeConfig => facadeConfig ??=
        InitializeLocalConfig().GetDeserializedPropertyTree<ServicesFacadeConfig>(ServicesFacadeConfig.ConfigKey);

    /// <summary>
    /// Read by reflection once and then kept. A property with a private setter also counts as
    /// writable.
    /// </summary>
    private PropertyInfo[] CoreProperties => field ??= Array.FindAll(
        coreClassType.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic),
        property => property.CanWrite);

    /// <summary>
    /// The service of the first class that is a <typeparamref name="T"/>, from the moment it is created: it may not
    /// have started yet. Null before then.
    /// </summary>
    public T? GetService<T>() where T : class
    {
        // The list is in start order, so when several classes fit, the one that starts earliest
        // wins.
        foreach (var initializer in coreServiceInitializers)
        {
            if (initializer.ServiceType?.IsAssignableTo(typeof(T)) == true)
                return initializer.Instance as T;
        }

        return null;
    }

    public Config InitializeLocalConfig()
    {
        if (Config is not null)
            return Config;

        // The property is looked up before loading, so an unfit class throws while Config is still
        // null.
        var property = FindCoreProperty(typeof(Config)) ?? throw new ArgumentException(
            $"Type '{coreClassType}' does not contain public static Config property and as such is not fit to be " +
            "treated as 'Core' class.");
        Config = ConfigTools.LoadConfig();
        property.SetValue(null, Config);
        return Config;
    }

    public void Initialize(Action<bool> callback)
    {
        // A refused call only logs a warning, and its callback is not invoked.
        if (IsInitialized || IsInitializing)
        {
            Log.Warning(IsInitialized
                ? "Core is already initialized. Cannot initialize it again until it's deinitialized."
                : "Core is in process of initialization. Cannot Initialize it again until current initialization " +
                    "process fails or until it's deinitialized.");
            return;
        }

        IsInitializing = true;
        initializationCallback = callback;
        InitializeLocalConfig();
        CreateRemoteConfigHandler();
        // Here the services wait for the handler, because remote values may still affect how they
        // are configured. Initialize returns before any service exists unless the handler reports
        // ready within the call.
        if (remoteConfigHandler is not null && FacadeConfig.waitForRemoteConfig)
        {
            remoteConfigHandler.Initialize(onReady: InitializeServices);
            return;
        }

        remoteConfigHandler?.Initialize(onReady: null);
        InitializeServices();
        if (!ConfigTools.IsConfigFileUnchanged)
            GetService<IPluginsService>()?.TrackEvent("core_config_hash_mismatch");
    }

    public void Deinitialize(bool clearServiceInstances, Action callback)
    {
        if (!IsInitialized || IsDeinitializing)
        {
            Log.Warning(IsInitialized
                ? "Core is being deinitialized. Cannot start another deinitialization process until current one " +
                    "is finished."
                : "Cannot start deinitialization process until Core is initialized.");
            // Unlike a refused Initialize, a refused stop still calls back, at once, so a caller
            // waiting for the end is not left hanging.
            callback();
            return;
        }

        IsDeinitializing = true;
        Log.InfoFormat("Deinitializing Core class of type '{0}'", coreClassType);
        DeinitializeFrom(
            coreServiceInitializers.Count - 1, () => FinishDeinitialization(clearServiceInstances, callback));
    }

    private PropertyInfo? FindCoreProperty(Type type) =>
        Array.Find(CoreProperties, property => property.PropertyType == type);

    private void CreateRemoteConfigHandler()
    {
        // The property is optional: a facade without it simply runs with no remote handler.
        if (FindCoreProperty(typeof(IRemoteConfigHandler)) is not { } property)
            return;

        remoteConfigHandler =
            ReflectionUtility.CreateInstance(FacadeConfig.remoteConfigHandlerTypeName) as IRemoteConfigHandler;
        property.SetValue(null, remoteConfigHandler);
    }

    private void InitializeServices()
    {
        // Must come before the services are created, since CreateServiceInstance reports a wrong
        // class through Exceptions.Throw, which follows this setting.
        Exceptions.Initialize(Config!.GetPropertyTree(DiagnosticsConfig.ConfigKey));

        // Slots are interfaces, so the search has to include them along with the classes.
        var types =
            ReflectionUtility.GetInheritingTypes(typeof(TService), includeAbstract: true, includeInterfaces: true);
        var typeConfiguredServiceTypes = types.FindAll(type => type.IsDefined(typeof(TSlotAttribute), inherit: false));
        var order = new ServiceOrder(CreateInitializers(types, typeConfiguredServiceTypes), typeConfiguredServiceTypes);
        // CanInitialize means something only after Sort, which clears it while it walks the
        // dependencies.
        coreServiceInitializers = order.Sort();
        if (!order.CanInitialize)
        {
            // IsInitializing stays set: the program's services cannot change, so another attempt would fare no better.
            ReportInitialization(success: false);
            return;
        }

        foreach (var initializer in coreServiceInitializers)
        {
            // The property has to be known first, because CreateServiceInstance writes the new
            // instance into it. All instances are created before the first one starts, so a
            // starting service can already reach the others.
            initializer.CorePropertyInfo = FindCoreProperty(initializer.ServiceIdentifyingType);
            initializer.CreateServiceInstance();
        }

        currentlyInitializedServiceIndex = 0;
        InitializeSequential();
    }

    private List<CoreServiceInitializer> CreateInitializers(List<Type> types, List<Type> slotTypes)
    {
        var slots = slotTypes.ConvertAll(
            slot => (CoreServiceInitializer)ReflectionUtility.CreateInstance(typeof(TSlotInitializer), slot, Config));
        // Resolves each slot's class. Until this has run, CanCreateInstance is false and the
        // filter below would drop every slot.
        slots.ForEach(slot => slot.Initialize());

        // A class that implements a slot is left out here, because only the configuration may
        // choose it. With two classes for IStateService, the chosen one comes in through its slot
        // and the other is not created.
        var others = types
            .Where(type => !type.IsAbstract && !slotTypes.Any(type.IsAssignableTo))
            .Select(type => new TypeCoreServiceInitializer(type));
        return [.. others, .. slots.Where(slot => slot.CanCreateInstance)];
    }

    private void InitializeSequential()
    {
        // Past the end, or with an empty list, there is no element and the whole start counts as a
        // success. A synchronous service calls back before InitializeService returns, so the calls
        // nest one level deeper per service.
        if (coreServiceInitializers.ElementAtOrDefault(currentlyInitializedServiceIndex) is { } service)
            service.InitializeService(OnServiceInitializationFinished);
        else
            OnInitializationFinished(success: true);
    }

    private void OnServiceInitializationFinished(bool success)
    {
        // The index still points at the service that is reporting, as it moves on only after the
        // outcome is judged.
        var service = coreServiceInitializers[currentlyInitializedServiceIndex];
        Log.InfoFormat("Initialize service of type '{0}'", service.ServiceType);

        // A failure is fatal only when the service's attribute says so and the configuration does
        // not list the class's full name as ignored. Otherwise the next service starts as if this
        // one had succeeded.
        if (!success && service.FailCoreInitializationOnServiceInitializationFail &&
            !FacadeConfig.ignoredInitializationFailureTypes.Contains(service.ServiceType!.FullName!))
        {
            Log.ErrorFormat(
                "Core initialization failed. Service that failed to initialize is '{0}'", service.ServiceType);
            OnInitializationFinished(success: false);
            return;
        }

        currentlyInitializedServiceIndex++;
        InitializeSequential();
    }

    private void OnInitializationFinished(bool success)
    {
        Log.InfoFormat("'{0}' initialization finished with {1}.", coreClassType, success ? "success" : "failure");
        // Both flags are settled before the callback runs, so the callback can already call
        // Deinitialize, or Initialize again after a failure.
        IsInitializing = false;
        IsInitialized = success;
        ReportInitialization(success);
    }

    /// <summary>
    /// The callback is taken out of the field before it is called. It therefore runs at most once,
    /// and a new one stored during the call is not lost.
    /// </summary>
    private void ReportInitialization(bool success) =>
        Interlocked.Exchange(ref initializationCallback, null)?.Invoke(success);

    /// <summary>
    /// Each service continues the chain from its own callback, so one must report its stop before
    /// the next is asked. With three services the index goes 2, 1, 0, and at -1 the remote handler
    /// takes its turn, if there is one.
    /// </summary>
    private void DeinitializeFrom(int index, Action onFinished)
    {
        if (index >= 0)
        {
            Log.InfoFormat("Deinitialize service of type '{0}'", coreServiceInitializers[index].ServiceType);
            coreServiceInitializers[index].DeinitializeService(() => DeinitializeFrom(index - 1, onFinished));
        }
        else if (remoteConfigHandler is not null)
        {
            remoteConfigHandler.Deinitialize(onFinished);
        }
        else
        {
            onFinished();
        }
    }

    private void FinishDeinitialization(bool clearServiceInstances, Action callback)
    {
        // If the instances are kept, GetService goes on returning the stopped services until the
        // next Initialize builds a new list.
        if (clearServiceInstances)
            coreServiceInitializers.ForEach(initializer => initializer.ClearServiceInstance());

        Config!.ClearWeakReferences();
        Config = null;
        // Makes the next start read the facade's settings from the newly loaded configuration.
        facadeConfig = null;
        IsInitialized = false;
        IsDeinitializing = false;
        callback();
    }
}
