using System.Diagnostics;
using System.Reflection;

namespace Hestral.FilteredLogger;

/// <summary>
/// Derives a message's categories from the method that logs it: A, A.B, A.B.Class and A.B.Class.Method.
/// </summary>
internal static class CallerCategories
{
    /// <param name="skippedClassNames">Full names of the classes that only pass the message on.</param>
    public static string[] Generate(params string[] skippedClassNames)
    {
        var caller = new StackTrace(fNeedFileInfo: false).GetFrames()
            .Select(frame => frame.GetMethod())
            .FirstOrDefault(method => method?.DeclaringType is { } type &&
                type != typeof(CallerCategories) && !skippedClassNames.Contains(type.FullName));
        if (caller is null)
            return [];

        var (owner, methodName) = AsWritten(caller);
        var typeName = owner.Name.Split('`')[0];
        if (string.IsNullOrEmpty(owner.Namespace))
            return [typeName];

        var parts = $"{owner.Namespace}.{typeName}.{methodName}".Split('.');
        return [.. parts.Select((_, last) => string.Join('.', parts[..(last + 1)]))];
    }

    /// <summary>
    /// Sees through what the compiler makes of lambdas, iterators and async methods: "&lt;Method&gt;d__1".
    /// </summary>
    private static (Type Owner, string MethodName) AsWritten(MethodBase method)
    {
        var (owner, name) = (method.DeclaringType!, method.Name);
        while (owner is { Name: ['<', ..], DeclaringType: { } outer })
            (owner, name) = (outer, name is ['<', ..] ? name : owner.Name);
        return (owner, name.TrimStart('<').Split('>')[0]);
    }
}
