/*
 * Shows one native popup and turns its closing into a consent result. Show subscribes to a proxy
 * component, opens the popup through static Java calls and awaits a completion source, which
 * OnPopupClosed completes once the proxy reports the closing. That completion source also marks
 * the view as busy: while it is not null, a second Show gets an error result and opens nothing.
 */
using Hestral.Native;
using HoldTight.Engine.Native;

namespace Hestral.Privacy;

/// <summary>
/// The device's terms and privacy popup. Its only way out is to accept, which grants all that was asked.
/// </summary>
public sealed class PrivacyPolicyView : IConsentView
{
    private const string PopupClassName = "com.tarnwell.privacy.PrivacyPopup";
    private const string ReceiverName = "core_default_pp_tos_view";

    private TaskCompletionSource<bool>? taskCompletionSource;

    public ConsentType SupportedConsentTypes { get; } =
        ConsentType.PrivacyPolicy | ConsentType.Analytics | ConsentType.Profiling;

    public async Task<ConsentViewResult> Show(IReadOnlyList<(ConsentType Type, ConsentStatus Status)> consentsStatuses)
    {
        if (taskCompletionSource is not null)
            return new ConsentViewResult("Can't show multiple consent screens at once");

        taskCompletionSource = new TaskCompletionSource<bool>();
        // Subscribed before the popup opens, so that a quick closing finds its handler.
        NativeProxyUtility.GetOrAddNativeProxy<PrivacyPolicyViewController>(ReceiverName).PopupClosed += OnPopupClosed;
        ShowPopup(
            Core.Config.GetDeserializedPropertyTree<PrivacyPolicyViewConfigNode>(PrivacyPolicyViewConfigNode.ConfigKey));

        await taskCompletionSource.Task;
        // Frees the view for the next Show.
        taskCompletionSource = null;
        // The statuses passed in are ignored: each type asked for comes back granted, whatever it
        // was before.
        return new ConsentViewResult([.. consentsStatuses.Select(asked => (asked.Type, ConsentStatus.Granted))]);
    }

    private static void ShowPopup(PrivacyPolicyViewConfigNode config)
    {
        var (termsUrl, policyUrl) = ChooseLinks(config);
        using var popup = new JavaClass(PopupClassName);
        popup.CallStatic("ConfigureTosAndPrivacyPolicyPopup", config.pauseEngineWhenDisplayingPopup);
        popup.CallStatic(
            "ShowTosAndPrivacyPolicyPopup",
            Translate(config.popupTitle),
            Translate(config.popupContent),
            Translate(config.termsOfServiceButtonLabel),
            Translate(config.privacyPolicyButtonLabel),
            Translate(config.acknowledgeButtonLabel),
            termsUrl,
            policyUrl);
    }

    private static (string? TermsUrl, string? PolicyUrl) ChooseLinks(PrivacyPolicyViewConfigNode config)
    {
        var language = SystemLocaleProvider.CultureInfo.TwoLetterISOLanguageName.ToLowerInvariant();
        // Both links come from the same entry, so a null link there is not filled from the
        // defaults. With entries for "de" and "fr", a German device gets the "de" pair and a
        // Spanish one the defaults.
        return config.localizedUrls.Find(entry => entry.isoLanguageCode == language) is { } localized
            ? (localized.termsOfServiceUrl, localized.privacyPolicyUrl)
            : (config.termsOfServiceUrl, config.privacyPolicyUrl);
    }

    /// <summary>
    /// Without a localization service, or when it gives null, the text itself is shown.
    /// </summary>
    private static string Translate(string text) => Core.Localization?.TryGetString(text) ?? text;

    private void OnPopupClosed()
    {
        NativeProxyUtility.GetNativeProxy<PrivacyPolicyViewController>(ReceiverName)?.PopupClosed -= OnPopupClosed;
        // Removed before the task completes, because the code awaiting Show may run on at once and
        // ask for a fresh proxy.
        NativeProxyUtility.RemoveNativeProxy<PrivacyPolicyViewController>(ReceiverName);
        taskCompletionSource?.TrySetResult(true);
    }
}
