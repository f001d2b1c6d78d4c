namespace HoldTight.Device.Adverts;

/// <summary>The one source of sample adverts behind both mediation SDKs and the storefront's plugin.</summary>
public sealed class SampleAdvertNetwork(AdvertSettings settings)
{
    private const string CreativesFile = "sample-adverts.json";

    private readonly SampleCreative[] creatives =
        Content.ReadJson<SampleCreative[]>(CreativesFile) is { Length: > 0 } all
            ? all
            : throw new ContentException(CreativesFile, "it lists no advert.");

    private int served;

    /// <summary>May change while the game runs, as a real network's fill does.</summary>
    public AdvertSettings Settings { get; set; } = settings;

    internal SampleCreative NextCreative() => creatives[served++ % creatives.Length];
}
