/*
 * Builds a card whose message is left without a key, for the behaviour to set through
 * localisedText. The text ends 220 above the card's foot, clear of the button's top at 195.
 */
namespace HoldTight.Scenes.Screens;

/// <summary>A short message with one button.</summary>
internal static class PopupScreen
{
    public static void Build()
    {
        var screen = new ScreenBuilder<UIPopupScreen>("Popup", Depth.Popup);
        screen.AddBackdrop();
        var card = screen.Pop(screen.Panel.AddPanel("Card").Sized(840, 520));
        screen.Behaviour.localisedText = card.AddText("Message", 58).Stretch(60, 50, 60, 220).Wrapped()
            .Owner.Add<UILocalisedText>();
        card.AddButton("OK", Palette.Green, screen.Behaviour.Hide)
            .At(Anchor.Bottom, 0, 120).Sized(400, 150).Captioned("general.ok");
    }
}
