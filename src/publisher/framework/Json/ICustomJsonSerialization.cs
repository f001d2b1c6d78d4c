namespace Hestral.Serialization.Json;

/// <summary>A class that fills itself from its tree instead of having its fields filled.</summary>
public interface ICustomJsonSerialization
{
    void Deserialize(PropertyTree tree);
}
