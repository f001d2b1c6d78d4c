/*
 * Passes review requests to a Java plugin object that is held from Initialize until Deinitialize.
 * Both methods run to their end synchronously and raise one event before the change and one after
 * it, so a subscriber to InitializationSucceeded already finds IsInitialized true.
 */
using HoldTight.Engine.Native;

namespace Hestral.AppReviews.Android;

public sealed class AndroidAppReviewsService : IAppReviewsService
{
    private const string PluginClassName = "com.hestral.appreviews.AppReviews";

    public event Action? WillInitialize;

    public event Action? InitializationSucceeded;

    /// <summary>Never raised.</summary>
    public event Action? InitializationFailed
    {
        add { }
        remove { }
    }

    public event Action? WillDeinitialize;

    public event Action? Deinitialized;

    public bool IsInitialized { get; private set; }

    private JavaObject? JavaObject { get; set; }

    public void RequestReview()
    {
        Log.InfoFormat("{0}::RequestReview", GetType().Name);
        JavaObject?.Call("requestReview");
    }

    public void Initialize()
    {
        Log.InfoFormat("{0}::Initialize", GetType().Name);
        WillInitialize?.Invoke();
        // Where the plugin class is absent, JavaObject stays null, yet initialization still
        // succeeds and RequestReview only writes its log line.
        using var plugin = JavaBridge.HasClass(PluginClassName) ? new JavaClass(PluginClassName) : null;
        JavaObject = plugin?.CallStatic<JavaObject>("getInstance");
        IsInitialized = true;
        InitializationSucceeded?.Invoke();
    }

    public void Deinitialize()
    {
        Log.InfoFormat("{0}::Deinitialize", GetType().Name);
        WillDeinitialize?.Invoke();
        JavaObject?.Dispose();
        JavaObject = null;
        IsInitialized = false;
        Deinitialized?.Invoke();
    }
}
