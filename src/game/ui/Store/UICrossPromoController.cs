/*
 * Shows an embedded advert on a square of the menu by having it draw into a rented render texture.
 * ShowAd checks the game's switches and the advert service, then either displays the advert it got
 * or gives up and reports why. A non-null currentAd means the square is in use; losing the advert
 * also switches the object off.
 */
using Hestral.CrossPromo;

namespace HoldTight.Game.UI;

/// <summary>The main menu's square for the publisher's own adverts.</summary>
public sealed class UICrossPromoController : Component, IPointerClickListener
{
    private const string Platform = "Android";
    private const string SwitchKey = "vorn_active";

    public RawImage adSquare = null!;

    /// <summary>Pixels along each side.</summary>
    public int renderTextureResolution = 512;

    private RenderTexture? renderTexture;
    private EmbeddedSquare? currentAd;
    private bool vornActive = true;

    public void CreateTexture()
    {
        // The old texture goes back first, so repeated calls hold one rental at a time.
        ReleaseTexture();
        renderTexture = RenderTexture.Rent(renderTextureResolution, renderTextureResolution);
        adSquare.Texture = renderTexture;
    }

    public void ShowAd()
    {
        if (SharedController.reviewMode || SharedController.adsDisabled)
        {
            HideElementDisplayingAdHandler(currentAd);
            return;
        }

        Track("cross_promo_attempt");
        if (Core.GetService<CrossPromoService>() is not { IsInitialized: true } service)
        {
            Track("cross_promo_core_not_initialised");
            HideElementDisplayingAdHandler(currentAd);
            return;
        }

        // Must come before currentAd is replaced, or the earlier advert could no longer be reached
        // to hide it.
        HideAd();
        vornActive = RemoteParameters.GetParameter(SwitchKey, true);
        currentAd = service.GetAd(AdUnit.EmbeddedSquare) as EmbeddedSquare;
        if (currentAd != null && vornActive)
            Display(currentAd);
        else
            GiveUp();
    }

    public void HideAd() => currentAd?.Hide();

    /// <summary>An advert is on the square, or on its way to it.</summary>
    public bool HasAd => currentAd != null;

    /// <summary>Whether an attempt could put an advert on the square at all, were one ready.</summary>
    public bool MayShowAd =>
        !SharedController.reviewMode && !SharedController.adsDisabled && RemoteParameters.GetParameter(SwitchKey, true);

    /// <summary>
    /// Ignores its argument and clears whatever is current. It also serves as the callback handed
    /// to the advert in Display.
    /// </summary>
    public void HideElementDisplayingAdHandler(EmbeddedSquare? ad)
    {
        currentAd = null;
        Owner.Active = false;
    }

    public void OnPointerClick() => currentAd?.Click();

    protected override void OnWake()
    {
        CreateTexture();
        // An advert may already be set when the object first wakes, because Display activates it;
        // switching off here would then undo that.
        if (currentAd == null)
            Owner.Active = false;
    }

    protected override void OnDestroy() => ReleaseTexture();

    private static void Track(string eventName, params (string Key, string Value)[] details)
    {
        var parameters = new Dictionary<string, string> { ["platform"] = Platform };
        foreach (var (key, value) in details)
            parameters[key] = value;

        AdManager.TrackEvent(eventName, parameters);
    }

    private void Display(EmbeddedSquare ad)
    {
        // Activation comes before Show because a first waking creates the texture that Show is
        // given.
        Owner.Active = true;
        Track("cross_promo_ad_fetched");
        ad.Show(renderTexture!, Owner, HideElementDisplayingAdHandler);
    }

    private void GiveUp()
    {
        // Read before the handler below clears currentAd. An advert that arrived while the switch
        // was off reports "fetched" with vorn_active "False".
        var outcome = currentAd == null ? "null" : "fetched";
        HideElementDisplayingAdHandler(currentAd);
        Track(
            "cross_promo_ad_fail",
            ("current_ad", outcome),
            ("review_mode", SharedController.reviewMode.ToString()),
            ("vorn_active", vornActive.ToString()));
    }

    private void ReleaseTexture()
    {
        renderTexture?.Return();
        renderTexture = null;
    }
}
