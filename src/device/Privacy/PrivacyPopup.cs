using HoldTight.Device.Overlays;
using HoldTight.Engine.Native;
using HoldTight.Engine.UI;

namespace HoldTight.Device.Privacy;

/// <summary>The plugin that shows the terms of service and the privacy policy. Accepting is the only way out.</summary>
internal sealed class PrivacyPopup(DeviceJournal journal)
{
    private const string Plugin = "privacyPopup";
    private const string ReceiverName = "core_default_pp_tos_view";
    private const float ButtonWidth = 720;

    private const string ShieldSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200" width="200" height="200">
          <circle cx="100" cy="100" r="100" fill="#E6EEFF"/>
          <path d="M100 38 150 56v42c0 32-20 54-50 68-30-14-50-36-50-68V56z" fill="#2F6BFF" stroke="#2F6BFF"
                stroke-width="8" stroke-linejoin="round"/>
          <path d="m77 101 17 17 31-35" fill="none" stroke="#FFF" stroke-width="13" stroke-linecap="round"
                stroke-linejoin="round"/>
        </svg>
        """;

    private readonly Sprite shield = Sprite.FromSvg(ShieldSvg, "shield");
    private bool pausesGame;
    private Overlay? popup;

    public void ConfigureTosAndPrivacyPolicyPopup(bool pauseEngine) => pausesGame = pauseEngine;

    public void ShowTosAndPrivacyPolicyPopup(
        string title, string description, string tosButton, string ppButton, string acknowledgeButton,
        string? tosUrl, string? ppUrl)
    {
        journal.Record(Plugin, "show", new { title, tosUrl, ppUrl });

        // Every ask that is waiting hears the one closing message, so one popup serves them all.
        if (popup is { IsOpen: true })
            return;

        popup = Overlay.Modal("Privacy popup", OverlayLayer.Dialog, OverlayColors.Scrim, pausesGame);
        var card = popup.Root.AddCard(880, 1140);
        card.AddImage("Shield", shield).Sized(200).At(Anchor.Top, y: -170);
        card.AddLabel("Title", title, 64, OverlayColors.Ink).Sized(ButtonWidth, 90).At(Anchor.Top, y: -345);
        card.AddParagraph("Description", description).Sized(660, 190).At(Anchor.Top, y: -495);
        AddLink(popup, card, "Terms of Service", tosButton, tosUrl).At(Anchor.Bottom, y: 450);
        AddLink(popup, card, "Privacy Policy", ppButton, ppUrl).At(Anchor.Bottom, y: 306);
        popup.AddButton(card, "Accept", acknowledgeButton, ButtonWidth, Accept).At(Anchor.Bottom, y: 132);
    }

    private static Button AddLink(Overlay popup, Component card, string name, string text, string? url)
    {
        var link = popup.AddQuietButton(card, name, text, ButtonWidth, () => EngineHost.OpenAddress(url!));
        link.Interactable = !string.IsNullOrEmpty(url);
        return link;
    }

    private void Accept()
    {
        journal.Record(Plugin, "accept");
        popup?.Close();
        JavaBridge.SendMessage(ReceiverName, "NativePopupClosed");
    }
}
