namespace Hestral.CrossPromo;

/// <summary>The last resort: opens the click address as it is.</summary>
public sealed class DefaultClickTarget : IClickTarget
{
    public int Priority => -1000;

    public void Initialize()
    {
    }

    public void Deinitialize()
    {
    }

    public Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo adInfo) =>
        Task.FromResult(ClickAddress.TryOpen(adInfo.clickTrackingUrl));
}
