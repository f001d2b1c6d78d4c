using Hestral.Host;

namespace Hestral.Native;

/// <summary>Keeps the named objects to which plugins send their messages, each with one receiving component.</summary>
public static class NativeProxyUtility
{
    private static readonly Dictionary<(Type Receiver, string Name), Component> Proxies = [];

    public static SceneObject NativeProxyParent => field.Exists()
        ? field
        : field = KeptObjects.Create("NativeProxyParent");

    public static T GetOrAddNativeProxy<T>(string proxyObjectName, params Type[]? additionalComponents)
        where T : Component, new() =>
        GetOrAddNativeProxy<T>(proxyObjectName, initializer: null, additionalComponents);

    /// <param name="initializer">Runs only for a new proxy, before its object's components wake.</param>
    public static T GetOrAddNativeProxy<T>(
        string proxyObjectName, Action<T, Component[]>? initializer, params Type[]? additionalComponents)
        where T : Component, new()
    {
        if (GetNativeProxy<T>(proxyObjectName) is { } existing)
            return existing;

        var proxyObject = new SceneObject(proxyObjectName, NativeProxyParent) { Active = false };
        var proxy = proxyObject.Add<T>();
        foreach (var type in additionalComponents ?? [])
            proxyObject.Add(type);

        Proxies[(typeof(T), proxyObjectName)] = proxy;
        initializer?.Invoke(proxy, [.. proxyObject.Components]);
        proxyObject.Active = true;
        return proxy;
    }

    public static T? GetNativeProxy<T>(string proxyObjectName) where T : Component =>
        Proxies.GetValueOrDefault((typeof(T), proxyObjectName)) is T { IsAlive: true } proxy ? proxy : null;

    /// <summary>Destroys the proxy's whole object. False when there was no live one.</summary>
    public static bool RemoveNativeProxy<T>(string proxyObjectName) where T : Component
    {
        if (!Proxies.Remove((typeof(T), proxyObjectName), out var proxy) || !proxy.Exists())
            return false;

        proxy.Owner.Destroy();
        return true;
    }
}
