/*
 * Builds the dialog with the cart's picture and percentage, and beneath it the buttons to
 * continue, claim or decline. The parts that change are stored in the screen's behaviour, which
 * also supplies the click handlers.
 */
using static Code.QVSDKControllers.RewardedController.RewardedVariant;

namespace HoldTight.Scenes.Screens;

/// <summary>The next cart's silhouette, filling with colour ride by ride.</summary>
internal static class CartUnlockScreen
{
    private const float ButtonY = -440;

    public static void Build()
    {
        var screen = new ScreenBuilder<UICartUnlockScreen>("Cart Unlock", Depth.Results);
        var unlock = screen.Behaviour;
        screen.AddBackdrop();

        var dialog = screen.Pop(screen.Panel.AddDialog("unlock.title", Palette.Blue, height: 940).At(0, 210));
        dialog.AddRays(720, Palette.Gold.WithAlpha(0.8f)).At(0, 70);
        AddCart(screen.Pop(dialog.AddRect("Cart").At(0, 70).Sized(600), 0.15f), unlock);
        unlock.percentageText = dialog.AddTitle("Percentage", 120, Palette.Gold).At(0, -275).Sized(500, 140);
        dialog.AddNote("unlock.tip").At(0, -395).Sized(760, 70).Color = Palette.FaintInk;

        // The buttons share one parent so that they slide in together, after a delay.
        var buttons = screen.Slide(screen.Panel.AddRect("Buttons"), 0, -300, delay: 0.3f);
        unlock.progressButton = buttons.AddButton("Continue", Palette.Green, unlock.OnClickContinue)
            .At(0, ButtonY).Prominent("general.continue");
        // Claim takes the same place as Continue above, so only one of the two can be shown
        // without overlap.
        unlock.claimButton = buttons.AddVideoButton("Claim", RV_CLAIMCART, unlock.ClaimCart)
            .At(0, ButtonY).Prominent("unlock.claim").Beckoning();
        var badge = unlock.claimButton.VideoBadge.Owner;
        // The badge follows adsDisabled through the mirror's update, so it disappears even if
        // adverts are turned off after the screen is built.
        unlock.claimButton.With(new Mirror { Update = () => badge.Active = !SharedController.adsDisabled });
        unlock.uIGooglePlayAd = unlock.claimButton.AddAdvertMark();
        unlock.noThanksButton = buttons.AddLink("No Thanks", "general.nothanks", unlock.Progress).At(0, ButtonY - 190);
    }

    /// <summary>
    /// From the back: the outline, a dark shape, a ghost of what is still to come, and the part that is won.
    /// </summary>
    private static void AddCart(Component stand, UICartUnlockScreen unlock)
    {
        // The order of these calls is the stacking order. The pictures start empty, and the two in
        // ink differ from the won part, which keeps its own colours.
        unlock.cartOutline = stand.AddImage("Outline", null, Palette.Ink);
        unlock.cartSilhouette = stand.AddImage("Silhouette", null, Palette.Ink);
        unlock.cartAddition = stand.AddImage("To Come", null, Color.White.WithAlpha(0.2f));
        unlock.cartImage = stand.AddImage("Won", null);
    }
}
