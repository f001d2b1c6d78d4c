using Hestral.Serialization.Json;
using Hestral.Web;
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

    public override void Destroy() => MarkDestroyed();

    public override void Impress()
    {
        if (!Interlocked.Exchange(ref impressionTracked, true))
            CrossPromoService.Current.ExecuteImpression(adUnit, currentlyDisplayedAdInfo);
    }

    /// <summary>The view's answer to a show call.</summary>
    public void OnAdExecuted(bool success)
    {
        if (success)
        {
            Impress();
            RaiseShown();
        }
        else
        {
            RaiseShowFailed();
        }
    }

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
        CallView(method, [identifier, localHostAssetUrl, contents, .. furtherArguments]);
    }

    protected void CallView(string method, params object[] arguments)
    {
        using var view = new JavaClass(viewClassName);
        view.CallStatic(method, arguments);
    }
}
