namespace Hestral.Serialization.Json;

/// <summary>An object that keeps free-form data as a tree.</summary>
public interface IGenericDataProvider
{
    PropertyTree GetGenericData();

    PropertyTree GetOrCreateGenericData(string key);

    void MarkGenericDataDirty();

    /// <summary>Brings the stored form of the data up to date with the tree.</summary>
    void UpdateGenericDataIfDirty();
}
