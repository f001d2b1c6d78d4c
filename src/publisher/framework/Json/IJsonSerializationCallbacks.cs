namespace Hestral.Serialization.Json;

/// <summary>A class that is told before its fields are written and after they are read.</summary>
public interface IJsonSerializationCallbacks
{
    void OnWillSerialize();

    void OnDeserialization();
}
