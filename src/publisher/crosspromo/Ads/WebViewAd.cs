using Hestral.Serialization.Json;
using HoldTight.Engine.Native;

namespace Hestral.CrossPromo;

/// <summary>An advert that one of the publisher's native web views shows. It makes one impression at most.</summary>
public abstract class WebViewAd(AdUnit adUnit, string viewClassName, WebViewAdContent content) : Ad
{
    /// <summary>The name under which the host page looks for its creative.</summary>
    private const string CreativePathKey = "$asset_path_0$";

    private bool impressionTracked;

    public override void Destroy() => MarkDestroyed();

    public override void Impress()
    {
        if (!Interlocked.Exchange(ref impressionTracked, true))
            CrossPromoService.Current.ExecuteImpression(adUnit, content.Info);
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
        await CrossPromoService.Current.ExecuteClickAsync(adUnit, content.Info);
        return true;
    }

    protected void ShowInView(string method, params object[] furtherArguments)
    {
        if (!EnsureAlive())
            return;

        var (identifier, hostPage, creative, _) = content;
        var contents = Json.SerializeToString(new Dictionary<string, string> { [CreativePathKey] = creative });
        Log.Info($"[CP] Show {adUnit.LogName()} with id {identifier}.\nHost asset {hostPage}\nContents:{contents}");
        CallView(method, [identifier, hostPage, contents, .. furtherArguments]);
    }

    protected void CallView(string method, params object[] arguments)
    {
        using var view = new JavaClass(viewClassName);
        view.CallStatic(method, arguments);
    }
}
