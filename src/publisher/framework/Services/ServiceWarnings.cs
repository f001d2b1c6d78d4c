namespace Hestral;

/// <summary>What a service says when it is started or stopped twice.</summary>
public static class ServiceWarnings
{
    public const string AlreadyInitialized = "Cannot initialize service of type '{0}'. It's already initialized.";
    public const string NotInitialized = "Cannot deinitialize service of type '{0}'. It is not initialized.";
}
