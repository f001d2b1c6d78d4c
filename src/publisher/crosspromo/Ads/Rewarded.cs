namespace Hestral.CrossPromo;

/// <summary>A full-screen advert whose view decides on a reward. Expect its events off the main thread.</summary>
public sealed class Rewarded(WebViewAdContent content)
    : WebViewAd(AdUnit.Rewarded, "com.tarnwell.crosspromotion.WebViewRewarded", content)
{
    /// <summary>Raised with the reward decision, just before <see cref="Ad.Hidden"/>.</summary>
    public event Action<bool>? HiddenWithResult;

    public bool GrantReward { get; set; }

    public override void Show() => ShowInView("ShowRewarded", new RewardedAndroidListner());

    public override void Hide() => HideWithResult(grantReward: false);

    public void HideWithResult(bool grantReward)
    {
        GrantReward = grantReward;
        StopAwaitingAnswer();
        MarkDestroyed();
        HiddenWithResult?.Invoke(grantReward);
        RaiseHidden();
    }
}
