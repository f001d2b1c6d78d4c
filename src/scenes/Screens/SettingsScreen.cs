/*
 * Builds the privacy card and returns its behaviour, so that the menu's drawer can bind a button
 * to Show. Both buttons here call that same behaviour.
 */
namespace HoldTight.Scenes.Screens;

/// <summary>The dialog from which the privacy prompt can be answered again.</summary>
internal static class SettingsScreen
{
    public static UISettingsScreen Build()
    {
        var screen = new ScreenBuilder<UISettingsScreen>("Settings Screen", Depth.Dialog);
        screen.AddBackdrop();
        var card = screen.Pop(screen.Panel.AddPanel("Card").At(0, 40).Sized(860, 940));
        // At 1040 the ribbon reaches 90 past each side of the 860 card.
        card.AddRibbon("Heading", Palette.Purple).Sized(1040, 230).AddRibbonTitle().Localised("settings.privacy");
        card.AddImage("Badge", Sprite.Circle, Palette.Blue).At(0, 230).Sized(220).AddIcon("shield").Stretch(34);
        card.AddText("Message", 46).Localised("settings.privacy.text").At(0, 10).Sized(720, 190).Wrapped();
        card.AddButton("Privacy Policy", Palette.Green, screen.Behaviour.OnPrivacyPolicyClicked)
            .At(Anchor.Bottom, 0, 275).Sized(680, 150).Captioned("settings.privacy.review", size: 56);
        // Its top is at 110 + 65 = 175 and the button above ends at 275 - 75 = 200, which leaves
        // 25 between them.
        card.AddButton("Close", Palette.Blue, screen.Behaviour.Hide)
            .At(Anchor.Bottom, 0, 110).Sized(680, 130).Captioned("general.close", size: 52);
        return screen.Behaviour;
    }
}
