namespace HoldTight.Device.Adverts;

/// <summary>One made-up product to advertise: an entry of <c>sample-adverts.json</c>.</summary>
/// <param name="Id">Names its picture in sprites/adverts, and its page in the store.</param>
/// <param name="Colour">As "#RRGGBB"; white text must read on it.</param>
internal sealed record SampleCreative(string Id, string Title, string Tagline, string Colour)
{
    public string Picture => "adverts/" + Id;
    public Color Background => Color.TryParse(Colour, out var color) ? color : Color.Grey;

    public void OpenStorePage() => EngineHost.OpenAddress("market://details?id=example.sample." + Id);
}
