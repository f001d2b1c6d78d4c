namespace HoldTight.Game.UI;

/// <summary>Marks an offer as an advert, but only in a build that is under store review.</summary>
public sealed class UIGooglePlayAd : Component
{
    public void Refresh() => Owner.Active = SharedController.reviewMode && !SharedController.adsDisabled;

    protected override void OnWake() => Refresh();
}
