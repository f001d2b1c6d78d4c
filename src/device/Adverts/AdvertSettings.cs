namespace HoldTight.Device.Adverts;

/// <summary>How the sample advert network behaves.</summary>
public sealed record AdvertSettings
{
    public float LoadSeconds { get; init; } = 0.4f;

    /// <summary>When false, every load ends without an advert.</summary>
    public bool Fill { get; init; } = true;

    /// <summary>When true, full-screen adverts load and then fail to show.</summary>
    public bool FailToShow { get; init; }

    /// <summary>How long a video must be watched for its reward.</summary>
    public float VideoSeconds { get; init; } = 3;

    /// <summary>Placements that the network refuses, as if they had had their share of adverts.</summary>
    public IReadOnlyList<string> CappedPlacements { get; init; } = [];
}
