namespace Hestral;

/// <summary>An object that wants to know when a configuration patch has refilled it.</summary>
public interface IExternallyUpdatable
{
    bool WantsExternalUpdates { get; }

    void UpdatedExternally();
}
