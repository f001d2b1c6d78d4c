/*
 * Requests the click address without following redirects, then opens where the answer points, in
 * store form if the host matches the configured one. Initialize must run before the first click,
 * since it creates the client and loads the configuration.
 */
using System.Net;

namespace Hestral.CrossPromo;

/// <summary>Resolves the click address's redirect itself, so that the store opens with no browser between.</summary>
public sealed class RedirectAndOpenStoreClickTarget : IClickTarget
{
    private const string StorePageAddress = "market://details";

    private HttpClient httpClient = null!;
    private CrossPromoConfigNode configNode = null!;

    public int Priority => 80;

    public void Initialize()
    {
        httpClient = Network.CreateClient(NetworkLimits.ClickAnswerBytes);
        configNode = CrossPromoConfigNode.Load();
    }

    public void Deinitialize()
    {
    }

    public async Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo adInfo)
    {
        try
        {
            return await FindTarget(new Uri(adInfo.clickTrackingUrl ?? "")) is { IsAbsoluteUri: true } target
                && ClickAddress.TryOpen(IsStorePage(target) ? StorePageAddress + target.Query : target.OriginalString);
        }
        catch (HttpRequestException)
        {
            return ClickAddress.TryOpen(adInfo.clickTrackingUrl);
        }
        catch (Exception)
        {
            // A malformed address or a timeout ends here, and the next handler is asked.
            return false;
        }
    }

    private async Task<Uri?> FindTarget(Uri clickAddress)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, clickAddress).WithoutRedirects();
        using var response = await httpClient.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
        // Only status 302 is resolved; any other, 301 included, leaves the click address as the
        // target.
        return response.StatusCode == HttpStatusCode.Found ? response.Headers.Location : clickAddress;
    }

    /// <summary>
    /// Every host contains the empty string, so an unset store host must be ruled out first.
    /// </summary>
    private bool IsStorePage(Uri target) =>
        !string.IsNullOrEmpty(configNode.storeWebHost)
        && target.Host.Contains(configNode.storeWebHost, StringComparison.OrdinalIgnoreCase);
}
