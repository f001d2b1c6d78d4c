namespace Hestral.CrossPromo;

public abstract class AdUnitConfiguration
{
    /// <summary>The placement used when a caller names none.</summary>
    public string defaultPlacementIdentifier = "default";

    /// <summary>How many ads of each placement are downloaded as soon as its queue is filled.</summary>
    public int adsDownloadedInAdvance = 1;
}
