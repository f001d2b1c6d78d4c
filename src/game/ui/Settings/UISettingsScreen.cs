/*
 * Reopens the consent prompt on a button press and hides itself on the back key.
 */
using Hestral.Privacy;

namespace HoldTight.Game.UI;

/// <summary>Lets the player answer the privacy prompt again.</summary>
public sealed class UISettingsScreen : UIBaseScreen
{
    public void OnPrivacyPolicyClicked() => _ = ShowConsent();

    public async Task ShowConsent()
    {
        // The click handler discards the task, so a failure not caught here, including a missing
        // service, would go unnoticed.
        try
        {
            var consent = Core.GetService<IConsentService>()!;
            await consent.AskForConsentAsync(ConsentType.PrivacyPolicy | ConsentType.Analytics);
        }
        catch (Exception)
        {
            EngineLog.Error("Error - ShowConsent");
        }
    }

    protected override void OnFrame() => HideOnBackKey();
}
