using Hestral.Serialization.Json;
using HoldTight.Engine.Native;

namespace Hestral.CrossPromo;

/// <summary>An advert that one of the publisher's native web views shows. It makes one impression at most.</summary>
public abstract class WebViewAd(AdUnit adUnit, string viewClassName, WebViewAdContent content) : Ad
{
    /// <summary>The name under which the host page looks for its creative.</summary>
    private const string CreativePathKey = "$asset_path_0$";

    private readonly string identifier = content.Identifier;
    private readonly string localHostAssetUrl = content.LocalHostAssetUrl;
    private readonly string localContentAssetUrl = content.LocalContentAssetUrl;
    private readonly DisplayedAdInfo currentlyDisplayedAdInfo = content.Info;
    private bool impressionTracked;

    /// <summary>Guards the two counts below: a rewarded advert's view answers on another thread.</summary>
    private readonly Lock answerLock = new();

    /// <summary>Show calls that the view has not answered; it answers each once, in the order of the calls.</summary>
    private int unansweredShows;

    /// <summary>Of those, the first so many, made before the advert was hidden, whose answers tell nothing.</summary>
    private int staleShows;

    /// <summary>
    /// Its creative has been taken out of the rotations, for a fault of its own or of a view, and would not be shown.
    /// Asked of a kept advert, perhaps after the service has shut down.
    /// </summary>
    public bool IsWithdrawn =>
        Core.GetService<CrossPromoService>()?.AssetsDownloadManager.Creatives.IsWithdrawn(localContentAssetUrl) == true;

    public override void Destroy()
    {
        StopAwaitingAnswer();
        MarkDestroyed();
    }

    public override void Impress()
    {
        if (!Interlocked.Exchange(ref impressionTracked, true))
            CrossPromoService.Current.ExecuteImpression(adUnit, currentlyDisplayedAdInfo);
    }

    /// <summary>
    /// The view's answer to a show call. A creative that the view could not show is withdrawn first, as it would
    /// otherwise be offered again at the next chance; but only for this run, since it had decoded here and the view
    /// says nothing of why it failed.
    /// </summary>
    public void OnAdExecuted(bool success)
    {
        bool wasAwaited;
        lock (answerLock)
        {
            wasAwaited = unansweredShows > 0 && staleShows == 0;
            unansweredShows = Math.Max(unansweredShows - 1, 0);
            staleShows = Math.Max(staleShows - 1, 0);
        }

        if (success)
        {
            Impress();
            RaiseShown();
            return;
        }

        // A view that was told to go before it could show fails for that alone, which says nothing of the creative; nor
        // does the late answer to a show that a hide has overtaken, though the advert may have been shown again since.
        if (wasAwaited)
            CrossPromoService.Current.WithdrawCreative(localContentAssetUrl, isTheFileAtFault: false);
        RaiseShowFailed();
    }

    /// <summary>
    /// The view says that the creative it had shown has stopped playing, and that it takes the creative off the screen.
    /// The show was answered already, so this answers nothing: the creative is withdrawn, on the same terms as one that
    /// a view fails, before the view reports it gone and the next advert is asked for.
    /// </summary>
    public virtual void OnCreativeStopped() =>
        CrossPromoService.Current.WithdrawCreative(localContentAssetUrl, isTheFileAtFault: false);

    protected override async Task<bool> ReportClick()
    {
        await CrossPromoService.Current.ExecuteClickAsync(adUnit, currentlyDisplayedAdInfo);
        return true;
    }

    protected void ShowInView(string method, params object[] furtherArguments)
    {
        if (!EnsureAlive())
            return;

        var contents = Json.SerializeToString(
            new Dictionary<string, string> { [CreativePathKey] = localContentAssetUrl });
        Log.Info(
            $"[CP] Show {adUnit.LogName()} with id {identifier}.\n"
            + $"Host asset {LoggedText.Escape(localHostAssetUrl)}\nContents:{LoggedText.Escape(contents)}");
        lock (answerLock)
            unansweredShows++;
        CallView(method, [identifier, localHostAssetUrl, contents, .. furtherArguments]);
    }

    /// <summary>The view's coming answers to the show calls made so far tell nothing about the creative.</summary>
    protected void StopAwaitingAnswer()
    {
        lock (answerLock)
            staleShows = unansweredShows;
    }

    protected void CallView(string method, params object[] arguments)
    {
        using var view = new JavaClass(viewClassName);
        view.CallStatic(method, arguments);
    }
}
