using System.Collections.Concurrent;

namespace HoldTight.Engine.Native;

/// <summary>
/// Where the game and the device's plugins meet. The device registers plain objects under Java class names, the game
/// calls them by name through <see cref="JavaClass"/> and <see cref="JavaObject"/>, and they answer by message.
/// </summary>
public static class JavaBridge
{
    private static readonly ConcurrentDictionary<string, object> Statics = new();
    private static readonly ConcurrentDictionary<string, Type> Constructible = new();
    private static volatile object? activity;

    /// <summary>The activity that hosts the game, as a new reference for the caller to release.</summary>
    public static JavaObject CurrentActivity =>
        JavaObject.Wrap(activity ?? throw new JavaException("The device has no current activity."));

    public static void SetCurrentActivity(object currentActivity) => activity = currentActivity;

    /// <summary>Makes the public members of <paramref name="statics"/> the static members of a class.</summary>
    public static void Register(string className, object statics) => Statics[className] = statics;

    /// <summary>Makes the public constructors of <typeparamref name="T"/> the constructors of a class.</summary>
    public static void Register<T>(string className) where T : class => Constructible[className] = typeof(T);

    public static bool HasClass(string className) =>
        Statics.ContainsKey(className) || Constructible.ContainsKey(className);

    /// <summary>Calls a method on a named scene object at the start of the next frame. Safe on any thread.</summary>
    public static void SendMessage(string objectName, string method, string text = "") =>
        MainThread.Post(() =>
        {
            if (SceneObject.Find(objectName)?.SendMessage(method, text) != true)
                EngineLog.Warning($"No object named '{objectName}' takes the message '{method}'.");
        });

    internal static object FindStatics(string className) =>
        Statics.GetValueOrDefault(className) ?? throw ClassNotFound(className);

    internal static Type FindConstructible(string className) =>
        Constructible.GetValueOrDefault(className) ?? throw ClassNotFound(className);

    private static JavaException ClassNotFound(string className) => new($"Class '{className}' was not found.");
}
