namespace Hestral.CrossPromo;

/// <summary>The promoted application that a filter judges.</summary>
public record struct AdFilterArgs
{
    public string? bundleId;
    public string? numericId;
    public string? advertisingIdentifier;
    public string? idfv;
    public string? name;
}
