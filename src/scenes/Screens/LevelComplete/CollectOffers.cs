/*
 * Builds the offers for collecting the takings and stores them on UILevelCompleteScreen. The
 * tripling buttons and both minigames share a group that slides in, while the plain button is on
 * the panel and pops up by flags of its own. Each minigame is added before its stop button, which
 * needs the game's stop method and lies inside its object, so hiding the game hides the button
 * too.
 */
using static Code.QVSDKControllers.RewardedController.RewardedVariant;

namespace HoldTight.Scenes.Screens;

/// <summary>The ways to collect a ride's money: tripled, through either minigame, or plain.</summary>
internal static class CollectOffers
{
    private const float TripleY = -380;
    private const float StopButtonY = -525;
    private const float PlainY = -705;

    public static void Add(ScreenBuilder<UILevelCompleteScreen> screen)
    {
        var result = screen.Behaviour;
        var offers = screen.Slide(screen.Panel.AddRect("Offers"), 0, -300, delay: 0.5f);
        AddTriple(offers, result);

        // The pivot lies 180 below the stop button, as far as the needle starts from the pivot.
        // The needle's lower end is therefore behind the button's centre.
        var gauge = result.collectGaugeMinigame = GaugeMinigame.Add(offers, pivotY: StopButtonY - 180);
        result.collectGaugeMultiplierButton =
            AddStopButton(gauge, "Stop Gauge", RV_COLLECT_GAUGE_MINIGAME, gauge.StopGauge);
        result.uIGooglePlayAd_GaugeMiniGame = result.collectGaugeMultiplierButton.AddAdvertMark();

        var track = offers.AddRect("Track Minigame").Hidden();
        var cart = result.collectCart = TrackMinigame.Add(track, stripY: StopButtonY + 170);
        result.collectTrackMinigame = track.Owner;
        result.collectTrackMultiplierButton = AddStopButton(track, "Stop Cart", RV_COLLECT_TRACK_MINIGAME, cart.Stop);
        result.uIGooglePlayAd_TrackMiniGame = result.collectTrackMultiplierButton.AddAdvertMark();

        result.collectButton = screen.Panel.AddButton("Collect", Palette.Green, result.OnClickCollect)
            .Sized(460, 130).Captioned("general.collect", size: 56);
        // Beside other offers it sits at the bottom at normal size. Alone it moves up to the
        // tripling button's place and grows to 621 by about 176 units.
        screen.Animator.PopWhileAny(result.collectButton, ("ShowCollect", PlainY, 1), ("ShowCollectSolo", TripleY, 1.35f));
    }

    /// <summary>
    /// Two buttons with the same place, look and handler, one with a video and one without, so
    /// either can stand in for the other. Only the video one gets an advert mark.
    /// </summary>
    private static void AddTriple(Component offers, UILevelCompleteScreen result)
    {
        result.collectx3Button = Dress(offers.AddVideoButton("Collect x3", RV_COLLECTX3, result.OnClickCollectx3));
        result.collectx3ButtonNoAd = Dress(offers.AddButton("Collect x3 Free", Palette.Orange, result.OnClickCollectx3));
        result.uIGooglePlayAd = result.collectx3Button.AddAdvertMark();

        static Button Dress(Button button) =>
            button.At(0, TripleY).Sized(700, 200).Captioned("complete.triple", size: 84).Beckoning();
    }

    /// <summary>
    /// The variant names the rewarded video for this game, and stop is what a click calls. At 170
    /// high the button overlaps the tripling button's place by 40 units, so the two are not meant
    /// to be up together.
    /// </summary>
    private static Button AddStopButton(
        Component game, string name, RewardedController.RewardedVariant variant, Action stop) =>
        game.AddButton(name, Palette.Orange, stop).With(new UIRVButton { rewardedVariant = variant })
            .At(0, StopButtonY).Sized(680, 170).Captioned("complete.multiply", icon: "video", size: 70);
}
