namespace Hestral.CrossPromo;

public interface IClickTarget : ITarget
{
    /// <summary>True when the click is taken care of; false passes it to the next handler.</summary>
    Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo adInfo);
}
