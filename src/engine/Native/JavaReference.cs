namespace HoldTight.Engine.Native;

/// <summary>A hold on something on the device's side. Using it after its release is an error.</summary>
public abstract class JavaReference : IDisposable
{
    private object? target;

    private protected JavaReference(object target) => this.target = target;

    internal object Target => target ?? throw new JavaException("The reference has been released.");

    public void Dispose() => target = null;

    private protected static T ConvertResult<T>(object? result) => result switch
    {
        null when default(T) is null => default!,
        T value => value,
        not null when JavaObject.Wrap(result) is T reference => reference,
        _ => throw new JavaException($"Expected a {typeof(T).Name} but got {result?.GetType().Name ?? "nothing"}."),
    };
}
