namespace HoldTight.Engine.Native;

/// <summary>A reference to a class on the device's side, for its static members.</summary>
public sealed class JavaClass(string className) : JavaReference(JavaBridge.FindStatics(className))
{
    public void CallStatic(string method, params object?[] arguments) => JavaMembers.Call(Target, method, arguments);

    public T CallStatic<T>(string method, params object?[] arguments) =>
        ConvertResult<T>(JavaMembers.Call(Target, method, arguments));

    public T GetStatic<T>(string field) => ConvertResult<T>(JavaMembers.Read(Target, field));
}
