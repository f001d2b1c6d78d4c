namespace Tarnwell.VarazAririv.Vendors;

/// <summary>What the attribution SDK calls back, on the main thread.</summary>
public interface IAttributionListener
{
    void onConversionDataSuccess(string text);
    void onConversionDataFail(string text);
    void onAppOpenAttribution(string text);
    void onAppOpenAttributionFailure(string text);
    void onInviteLinkGenerated(string text);
    void onInviteLinkGeneratedFailure(string text);
    void onOpenStoreLinkGenerated(string text);
}
