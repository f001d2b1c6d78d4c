/*
 * Connects a messaging service to its plugin and tells subscribers of new messages. Connect, run
 * by PluginService.Initialize, finds the plugin class, binds the receiver component on the scene
 * object that the plugin names, and then calls the start method. A derived class supplies the data
 * and the Attach step, and calls AnnounceMessage once its data is ready.
 */
using Hestral.Native;
using HoldTight.Engine.Native;
using Log = Tarnwell.VarazAririv.Utils.Log;

namespace Tarnwell.VarazAririv;

/// <summary>A service over a plugin that sends its messages to a receiver component.</summary>
public abstract class NativeMessagingService<TReceiver>(string pluginClass, string startMethod) : PluginService
    where TReceiver : Component, new()
{
    private JavaClass? javaClass;
    private string? receiverObjectName;

    public event Action? MessageReceived;

    public bool HasData => Data.Count > 0;

    protected abstract Dictionary<string, string> Data { get; }

    public Dictionary<string, string> GetData()
    {
        Log.Call(this);
        return Data;
    }

    protected abstract void Attach(TReceiver receiver);

    protected void AnnounceMessage() => MessageReceived?.Invoke();

    /// <summary>Does nothing on a device where the plugin does not run.</summary>
    protected void CallPlugin(string method, params object?[] arguments) => javaClass?.CallStatic(method, arguments);

    protected override void Connect()
    {
        javaClass = AndroidUtils.IsHmsOnly() ? null : NativePlugins.Find(pluginClass);
        if (javaClass is null)
            return;

        receiverObjectName = javaClass.GetStatic<string>(NativePlugins.ReceiverNameField);
        // Attach comes before the start method, so the receiver knows its service when the first
        // message arrives.
        Attach(NativeProxyUtility.GetOrAddNativeProxy<TReceiver>(receiverObjectName));
        CallPlugin(startMethod);
    }

    protected override void Disconnect()
    {
        // Null when Connect found no plugin; then there is no proxy to remove.
        if (receiverObjectName is not null)
            NativeProxyUtility.RemoveNativeProxy<TReceiver>(receiverObjectName);
        javaClass?.Dispose();
        javaClass = null;
    }
}
