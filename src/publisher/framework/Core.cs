using Hestral;
using Hestral.Assets;
using Hestral.FilteredLoggerConfigurator;
using Hestral.Host;
using Hestral.Input;

/// <summary>The framework's one entry point. It starts the services on first use and hands them out.</summary>
public static class Core
{
    private static readonly CoreInitializer<ICoreService, TypeConfigurableCoreServiceInitializer, ServiceTypeKeyAttribute>
        CoreInitializer = new(typeof(Core));

    static Core() => TryInitializeAutomatically();

    public static event Action? WillInitialize;

    public static event Action? InitializationSucceeded;

    public static event Action? InitializationFailed;

    public static event Action? WillDeinitialize;

    public static event Action? Deinitialized;

    // The initializer sets these properties by their types. A slot that no class fills stays null.
    public static Config Config { get; private set; } = null!;

    public static IRemoteConfigHandler? RemoteConfigHandler { get; private set; }

    public static IDataService? Data { get; private set; }

    public static IFrameHostService? FrameHost { get; private set; }

    public static IActivityService? Activity { get; private set; }

    public static IStateService? States { get; private set; }

    public static IInputService? Input { get; private set; }

    public static IAssetsService? Assets { get; private set; }

    public static IAdvertsService? Adverts { get; private set; }

    public static IAudioService? Audio { get; private set; }

    public static ILocalizationService? Localization { get; private set; }

    public static IPluginsService? Plugins { get; private set; }

    public static IStoreService? Store { get; private set; }

    public static IUIService? UI { get; private set; }

    public static ILoggerConfiguratorService? LoggerConfigurator { get; private set; }

    public static ILocalizationService? Locale => Localization;

    /// <summary>The root under which services keep objects that should end with the framework.</summary>
    public static SceneObject Scene => field.Exists() ? field : field = KeptObjects.Create("Core");

    public static bool IsInitialized => CoreInitializer.IsInitialized;

    public static bool IsInitializing => CoreInitializer.IsInitializing;

    public static bool IsDeinitializing { get; private set; }

    public static bool IsShuttingDown { get; private set; }

    /// <summary>The first service of an interface or class, or null. It may still be starting.</summary>
    public static T? GetService<T>() where T : class => CoreInitializer.GetService<T>();

    /// <summary>The former name of <see cref="GetService{T}"/>.</summary>
    public static T? GetModule<T>() where T : class => GetService<T>();

    /// <summary>Does nothing, and never calls back, when the framework has started or is starting.</summary>
    public static void Initialize(Action<bool>? callback = null)
    {
        if (IsInitialized || IsInitializing)
            return;

        WillInitialize?.Invoke();
        var startScene = CoreInitializer.FacadeConfig.coreInitScenePath;
        if (!string.IsNullOrEmpty(startScene))
            SceneLoader.Load(startScene);

        CoreInitializer.Initialize(success =>
        {
            if (!string.IsNullOrEmpty(startScene))
                SceneLoader.UnloadAsync(startScene);
            if (success)
                OnInitializationSucceeded();
            else
                OnInitializationFailed();
            callback?.Invoke(success);
        });
    }

    /// <summary>Leaves the states, empties the framework's scene, then stops and drops the services.</summary>
    public static void Deinitialize(Action? callback = null)
    {
        BeginDeinitialization();
        if (States is { } states)
            states.ShutDown(() => OnShutDown(callback));
        else
            OnShutDown(callback);
    }

    /// <summary>Stops the services and nothing else, as when the application quits.</summary>
    public static void ShutDown(bool clearServiceInstances, Action? callback = null)
    {
        IsShuttingDown = true;
        BeginDeinitialization();
        StopServices(clearServiceInstances, callback);
    }

    public static void RequestBack()
    {
        if (UI?.RequestBack() != true)
            States?.RequestBack();
    }

    /// <summary>A first use of the class, in case no scene object has asked for a service.</summary>
    [StartHook(StartMoment.AfterFirstScene)]
    internal static void RuntimeInitializeOnLoad() => _ = IsInitialized;

    private static void TryInitializeAutomatically()
    {
        if (CoreInitializer.FacadeConfig.initializeCoreAutomatically)
            Initialize();
    }

    private static void OnInitializationSucceeded()
    {
        States?.StartUp();
        InitializationSucceeded?.Invoke();
    }

    private static void OnInitializationFailed() => InitializationFailed?.Invoke();

    private static void BeginDeinitialization()
    {
        WillDeinitialize?.Invoke();
        IsDeinitializing = true;
    }

    private static void OnShutDown(Action? callback)
    {
        foreach (var root in Scene.Transform.Children)
            root.Owner.Destroy();
        StopServices(clearServiceInstances: true, callback);
    }

    private static void StopServices(bool clearServiceInstances, Action? callback) =>
        CoreInitializer.Deinitialize(clearServiceInstances, () =>
        {
            IsDeinitializing = false;
            IsShuttingDown = false;
            Deinitialized?.Invoke();
            callback?.Invoke();
        });
}
