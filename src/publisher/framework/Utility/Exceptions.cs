namespace Hestral;

/// <summary>The policy for programming errors: throw them, or only report them and carry on.</summary>
public static class Exceptions
{
    private const string ThrowExceptionsPropertyPath = nameof(DiagnosticsConfig.throwExceptions);

    private static SmartProperty<string>? throwExceptionsProperty;
    private static bool throwExceptions;

    /// <summary>Raised in place of throwing.</summary>
    public static event Action<Exception>? WouldThrow;

    /// <summary>Follows the diagnostics node from now on. Until then, errors are only reported.</summary>
    public static void Initialize(PropertyTree? diagnostics)
    {
        Deinitialize();
        throwExceptionsProperty =
            diagnostics?.GetProperty(ThrowExceptionsPropertyPath) ?? new SmartProperty<string>("true");
        throwExceptionsProperty.ValueChanged += Apply;
        Apply(throwExceptionsProperty.Value);
    }

    public static void Deinitialize() => throwExceptionsProperty?.ValueChanged -= Apply;

    /// <summary>May return, so the caller must be able to go on.</summary>
    public static void Throw(Exception exception)
    {
        if (throwExceptions)
            throw exception;

        WouldThrow?.Invoke(exception);
        EngineLog.Error("Exception has not been thrown! " + exception);
    }

    private static void Apply(string value) => throwExceptions = value.ToLowerInvariant() == "true";
}
