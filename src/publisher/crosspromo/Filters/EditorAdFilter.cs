namespace Hestral.CrossPromo;

/// <summary>Accepts every ad, for authoring tools that have no device to ask.</summary>
public sealed class EditorAdFilter : IAdFilter
{
    public bool CanShowAd(AdFilterArgs args) => true;
}
