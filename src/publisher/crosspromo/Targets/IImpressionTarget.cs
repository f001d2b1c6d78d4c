namespace Hestral.CrossPromo;

public interface IImpressionTarget : ITarget
{
    /// <summary>True when the impression is taken care of; false passes it to the next handler.</summary>
    Task<bool> ExecuteImpression(AdUnit adUnit, DisplayedAdInfo adInfo);
}
