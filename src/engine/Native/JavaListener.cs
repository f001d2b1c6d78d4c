namespace HoldTight.Engine.Native;

/// <summary>A game-side object that implements a Java interface with its public methods, for a plugin to call.</summary>
public abstract class JavaListener(string interfaceName)
{
    public string InterfaceName { get; } = interfaceName;

    /// <summary>
    /// Runs the named method on the calling thread. What it throws is logged and never reaches the plugin.
    /// </summary>
    public void Invoke(string method, params object?[] arguments)
    {
        try
        {
            JavaMembers.Call(this, method, arguments);
        }
        catch (JavaException failure)
        {
            EngineLog.Exception(failure.InnerException ?? failure);
        }
    }
}
