/*
 * Builds the dialog that offers a bonus level, with a picture, a pitch, two forms of the play
 * button and a link to decline. The buttons, the advert mark and the clicks are wired to the
 * screen's behaviour, which this class only fills in.
 */
using static Code.QVSDKControllers.RewardedController.RewardedVariant;

namespace HoldTight.Scenes.Screens;

/// <summary>The invitation to a bonus level.</summary>
internal static class BonusOfferScreen
{
    private const float ButtonY = -320;

    public static void Build()
    {
        var screen = new ScreenBuilder<UIBonusLevelOfferScreen>("Bonus Offer", Depth.Dialog);
        var offer = screen.Behaviour;
        screen.AddBackdrop();

        var dialog = screen.Pop(screen.Panel.AddDialog("bonus.title", Palette.Pink, height: 1180).At(0, 60));
        AddPicture(dialog.AddRect("Picture").At(0, 230).Sized(780, 520).With(new Mask { CornerRadius = 40 }));
        dialog.AddNote("bonus.pitch").At(0, -130);

        // Dress puts both buttons on the same spot and both call the same handler, so they are
        // alternatives: shown together, they would overlap.
        offer.collectButtonAd = Dress(dialog.AddVideoButton("Play Bonus", RV_VIP_LEVEL, offer.OnClickStart));
        offer.collectButtonNoAd = Dress(dialog.AddButton("Play Bonus Free", Palette.Orange, offer.OnClickStart));
        offer.uIGooglePlayAd = offer.collectButtonAd.AddAdvertMark();
        dialog.AddLink("No Thanks", "general.nothanks", offer.OnClickCancel).At(0, ButtonY - 175);

        static Button Dress(Button button) =>
            button.At(0, ButtonY).Prominent("bonus.play").Beckoning();
    }

    /// <summary>
    /// The scene goes in first and the riders over it. One rider icon serves three times, with its
    /// own size, turn and bobbing each time so that the copies don't look alike.
    /// </summary>
    private static void AddPicture(Component picture)
    {
        picture.AddIcon("bonus-jump");
        picture.AddIcon("rider-lost").At(-20, 130).Sized(130).Turned(10).Bobbing(0, 16, 1.1f);
        picture.AddIcon("rider-lost").At(130, 150).Sized(150).Turned(-40).Bobbing(0, -18, 1.4f);
        picture.AddIcon("rider-lost").At(270, 50).Sized(170).Turned(-110).Bobbing(0, 20, 1.25f);
    }
}
