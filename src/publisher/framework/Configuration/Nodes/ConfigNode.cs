using System.Runtime.Serialization;
using Hestral.Serialization.Json;

namespace Hestral;

/// <summary>
/// One service's settings: public fields, filled from the configuration's subtree under <see cref="Key"/>.
/// </summary>
public abstract class ConfigNode : IDeserializationCallback, IJsonSerializationCallbacks, IExternallyUpdatable
{
    // The configuration editor's own state, which is no part of the document.
    [DontSerializeToJson] public bool useThisConfig = true;
    [DontSerializeToJson] public bool isUpToDateWithConfig = true;
    [DontSerializeToJson] public string cachedValue = "";
    [DontSerializeToJson] public GoogleSheetsCache googleSheetsCache = new();

    /// <summary>Raised after a patch has refilled this node.</summary>
    public event Action? UpdatedExternally;

    /// <summary>Never raised: a running game's nodes have no owning container.</summary>
    public event Action? ContainerUpdated
    {
        add { }
        remove { }
    }

    public abstract string Key { get; }

    public virtual bool SupportsCache => true;

    public virtual bool SupportsGoogleSheets => false;

    public virtual bool WantsExternalUpdates => true;

    public virtual void OnDeserialization(object? sender)
    {
    }

    public virtual void OnWillSerialize()
    {
    }

    public virtual void OnDeserialization()
    {
    }

    public virtual bool IsValid() => true;

    /// <summary>Repairs what it can, and tells whether the editor has anything to save.</summary>
    public virtual bool Validate() => false;

    public virtual void OnOwnerContainerUpdated()
    {
    }

    void IExternallyUpdatable.UpdatedExternally()
    {
        OnContentExternallyUpdated();
        UpdatedExternally?.Invoke();
    }

    protected virtual void OnContentExternallyUpdated()
    {
    }
}
