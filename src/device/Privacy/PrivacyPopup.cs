/*
 * Shows a card with two links and one button, and tells the game through JavaBridge when the
 * player accepts. The configure call only stores whether to pause, so it must come before the show
 * call that opens the popup. Accept closes the card and sends the closing message; the popup field
 * lets further show calls find a card that is still open.
 */
using HoldTight.Device.Overlays;
using HoldTight.Engine.Native;
using HoldTight.Engine.UI;

namespace HoldTight.Device.Privacy;

/// <summary>The plugin that shows the terms of service and the privacy policy. Accepting is the only way out.</summary>
internal sealed class PrivacyPopup(DeviceJournal journal)
{
    private const string Plugin = "privacyPopup";
    private const string ReceiverName = "core_default_pp_tos_view";
    private const float CardHeight = 800;
    private const float ContentWidth = 940;
    private const float LinkWidth = 455;
    /// <summary>
    /// Sets the two links flush with the content's edges: 242.5 either side of the middle, which
    /// leaves a gap of 30 between them.
    /// </summary>
    private const float LinkOffset = (ContentWidth - LinkWidth) / 2;

    /// <summary>How far the card reaches below the screen, which hides its lower corners.</summary>
    private const float CardOverhang = 60;

    private const string ShieldSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200" width="200" height="200">
          <circle cx="100" cy="100" r="100" fill="#E6EEFF"/>
          <path d="M100 38 150 56v42c0 32-20 54-50 68-30-14-50-36-50-68V56z" fill="#2F6BFF" stroke="#2F6BFF"
                stroke-width="8" stroke-linejoin="round"/>
          <path d="m77 101 17 17 31-35" fill="none" stroke="#FFF" stroke-width="13" stroke-linecap="round"
                stroke-linejoin="round"/>
        </svg>
        """;

    private static readonly Color LightScrim = OverlayColors.Scrim.WithAlpha(0.25f);

    private readonly Sprite shield = Sprite.FromSvg(ShieldSvg, "shield");
    /// <summary>
    /// Read only when a popup opens; a later change does not affect one already on screen.
    /// </summary>
    private bool pausesGame;
    private Overlay? popup;

    public void ConfigureTosAndPrivacyPolicyPopup(bool pauseEngine) => pausesGame = pauseEngine;

    public void ShowTosAndPrivacyPolicyPopup(
        string title, string description, string tosButton, string ppButton, string acknowledgeButton,
        string? tosUrl, string? ppUrl)
    {
        // Recorded before the check below, so an ask that opens no new popup is still in the
        // journal.
        journal.Record(Plugin, "show", new { title, tosUrl, ppUrl });

        // Every ask that is waiting hears the one closing message, so one popup serves them all.
        if (popup is { IsOpen: true })
            return;

        // OnBack stays unset, so the back key is taken from the game but does not dismiss the
        // popup.
        popup = Overlay.Modal("Privacy popup", OverlayLayer.Dialog, LightScrim, pausesGame);

        // Low on the screen, so that the game's title stays in view at the first start.
        var card = popup.Root.AddCard(Canvas.ScreenSize.X, CardHeight)
            .At(Anchor.Bottom, y: CardHeight / 2 - CardOverhang);
        card.AddImage("Shield", shield).Sized(130).At(Anchor.TopLeft, 135, -115);
        card.AddLabel("Title", title, 64, OverlayColors.Ink).Aligned(TextAlignment.Left)
            .Sized(780, 90).At(Anchor.Top, 80, -115);
        card.AddParagraph("Description", description).Aligned(TextAlignment.Left)
            .Sized(ContentWidth, 140).At(Anchor.Top, y: -280);
        AddLink(popup, card, "Terms of Service", tosButton, tosUrl).At(Anchor.Top, -LinkOffset, -450);
        AddLink(popup, card, "Privacy Policy", ppButton, ppUrl).At(Anchor.Top, LinkOffset, -450);
        popup.AddButton(card, "Accept", acknowledgeButton, ContentWidth, Accept).At(Anchor.Top, y: -604);
    }

    /// <summary>
    /// The address may be null or empty; the link is then shown but disabled, which is why the
    /// click handler can take the address as present.
    /// </summary>
    private static Button AddLink(Overlay popup, Component card, string name, string text, string? url)
    {
        var link = popup.AddQuietButton(card, name, text, LinkWidth, () => EngineHost.OpenAddress(url!));
        link.Interactable = !string.IsNullOrEmpty(url);
        return link;
    }

    private void Accept()
    {
        journal.Record(Plugin, "accept");
        // Closed before the message goes out, so the game's pause is lifted and a show call made
        // in answer opens a new popup.
        popup?.Close();
        JavaBridge.SendMessage(ReceiverName, "NativePopupClosed");
    }
}
