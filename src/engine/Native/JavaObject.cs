namespace HoldTight.Engine.Native;

/// <summary>A reference to an object on the device's side.</summary>
public sealed class JavaObject : JavaReference
{
    /// <summary>Constructs an object of the named class.</summary>
    public JavaObject(string className, params object?[] arguments)
        : base(JavaMembers.Construct(JavaBridge.FindConstructible(className), arguments))
    {
    }

    private JavaObject(object target)
        : base(target)
    {
    }

    public void Call(string method, params object?[] arguments) => JavaMembers.Call(Target, method, arguments);

    public T Call<T>(string method, params object?[] arguments) =>
        ConvertResult<T>(JavaMembers.Call(Target, method, arguments));

    public T Get<T>(string field) => ConvertResult<T>(JavaMembers.Read(Target, field));

    internal static JavaObject Wrap(object target) => new(target);
}
