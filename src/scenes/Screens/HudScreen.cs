/*
 * Builds the HUD and connects it to the behaviours that drive it. Build goes through the elements
 * in turn: some slide in with the screen, others pop up only while an animator flag is set, and
 * the references that UIHUDScreen needs are stored on it along the way. The dashboard has to come
 * before the fuel warnings, which are placed on it. The boost lamp is moved by a Mirror that reads
 * the static boosting state.
 */
namespace HoldTight.Scenes.Screens;

/// <summary>What lies over a ride: progress and laps at the top, the dashboard and its hints at the bottom.</summary>
internal static class HudScreen
{
    private const float WarningBeat = 0.5f;

    public static void Build(GameManager tuning)
    {
        var screen = new ScreenBuilder<UIHUDScreen>("HUD", Depth.Hud);
        var hud = screen.Behaviour;
        hud.retryButton = screen.Panel.AddIconButton("Retry", "retry", Palette.Red, hud.OnClickRetry);
        screen.Slide(hud.retryButton.At(Anchor.TopLeft, 92, -90), 0, 200);
        screen.Slide(AddProgress(screen.Panel), 0, 200, 0.05f);

        var dashboard = screen.Slide(Dashboard.Add(screen.Panel), 0, -400);
        // The two settings belong together: the meter in the world is turned off and the dashboard
        // built above takes its place.
        tuning.useWorldSpaceFuelMeter = false;
        tuning.screenSpaceFuelMeter = dashboard.Owner;
        screen.Slide(AddBoostButton(screen.Panel), 300, 0, 0.1f);

        AddLostRiders(screen);
        AddFuelWarnings(screen, dashboard);
        // The hint is stored as well as tied to its flag, so the behaviour can reach the object
        // itself.
        hud.onboardingHoldToBoost = screen.PopWhile("OnBoard-Hold", AddHoldHint(screen.Panel)).Owner;
        hud.onboardingWatchYourSpeed = screen.PopWhile("OnBoard-Watch", AddSpeedHint(screen.Panel)).Owner;
    }

    private static Image AddProgress(Component panel)
    {
        // Set left of the centre, it spans -340 to 70 about the middle of the screen.
        var track = panel.AddWell("Progress", Palette.Ink, radius: 22).At(Anchor.Top, -135, -94).Sized(410, 44);
        var groove = track.AddWell("Groove", Palette.FaintInk, radius: 15).Stretch(Panels.Edge);
        var fill = groove.AddWell("Fill", Palette.Gold, radius: 15);
        track.AddIcon("flag").At(Anchor.Right, 22, 18).Sized(84);
        // It lies in the groove, as the fill does, so that the tracker can place both against the
        // same length.
        var cart = groove.AddRect("Indicator").At(Anchor.Left).Sized(76);
        cart.AddIcon("cart").At(0, 14).Sized(76);
        track.Owner.Add(new UIProgressTracker { progressBar = fill, indicator = cart });

        // Caption and number meet round the middle of the track: this one ends at -105 + 95 = -10
        // and is aligned right, the number starts at 105 - 95 = 10 and is aligned left.
        var subtitle = track.AddTitle("Laps Caption", 40)
            .At(Anchor.Bottom, -105, -48).Sized(190, 56).Aligned(TextAlignment.Right);
        track.AddTitle("Laps", 52, Palette.Gold).At(Anchor.Bottom, 105, -48).Sized(190, 60).Aligned(TextAlignment.Left)
            .With(new UILapCounter { subtitle = subtitle });
        return track;
    }

    /// <summary>Only a lamp: it lets the pointer through, because holding anywhere boosts.</summary>
    private static RectTransform AddBoostButton(Component panel)
    {
        // How far the base lies below the raised cap, and so also how far the cap sinks.
        const float Lip = 14;
        var root = panel.AddRect("Boost").At(Anchor.BottomRight, -125, Panels.BannerRoom + 110).Sized(190);
        root.AddImage("Base", Sprite.Circle, Palette.Ink).At(0, -Lip).Sized(190);
        root.AddImage("Lip", Sprite.Circle, Palette.Red.Darker(0.35f)).At(0, -Lip).Sized(176);
        var cap = root.AddImage("Rim", Sprite.Circle, Palette.Ink).Sized(184);
        var face = cap.AddImage("Face", Sprite.Circle).Stretch(5);
        face.AddIcon("bolt").Stretch(24);

        root.Owner.Add(new UIBoostButton
        {
            buttonImage = face,
            normalColor = Palette.Red,
            pressedColor = Palette.Red.Darker(0.25f),
        });
        // While boosting, the cap drops by Lip and becomes concentric with the base. At 184 units
        // it then hides the lip of 176 and leaves a 3-unit rim of the base.
        return root.With(new Mirror { Update = () => cap.At(0, UIBoostButton.isBoosting ? -Lip : 0) });
    }

    private static void AddLostRiders(ScreenBuilder<UIHUDScreen> screen)
    {
        var badge = screen.Panel.AddImage("Lost Riders", Sprite.Circle, Palette.Ink)
            .At(Anchor.BottomLeft, 120, Panels.BannerRoom + 105).Sized(176);
        badge.AddImage("Sky", Sprite.Circle, Palette.Blue.Lighter(0.6f)).Stretch(Panels.Edge).AddIcon("rider-lost")
            .Stretch(14);
        var count = badge.AddImage("Rim", Sprite.Circle, Palette.Ink).At(56, 66).Sized(92)
            .AddImage("Disc", Sprite.Circle, Palette.Red).Stretch(6);
        screen.Behaviour.lostPassengers = count.AddTitle("Count", 52).Stretch(8);
        // The flag scales the whole badge, so the picture and the count come and go together.
        screen.PopWhile("LostPassengers", badge);
    }

    /// <summary>They are written in the empty part of the fuel bar.</summary>
    private static void AddFuelWarnings(ScreenBuilder<UIHUDScreen> screen, RectTransform bar)
    {
        var low = AddWarning(bar, "hud.lowfuel", Palette.Gold);
        var none = AddWarning(bar, "hud.nopower", Palette.Red.Lighter(0.35f));
        // A layer of its own, so the warnings change without disturbing the other animations. One
        // state is active at a time, and in each at most one of the two texts has a size above
        // zero.
        var layer = screen.Animator.AddLayer();
        // NoPower is not looked at here: the second warning is reached only through Low.
        layer.State("Rest").Scale(low, 0, 0).Scale(none, 0, 0).When("LowFuel", true, "Low");
        // Swells to 1.12 and back every half second. In the middle of each beat, at 0.25 s, it has
        // the HUD check the NoPower flag, so a ride that runs dry is noticed within about one
        // beat.
        layer.State("Low", WarningBeat, loops: true).Scale(low, 1, 1.12f, Ease.Pulse)
            .Event(WarningBeat / 2, screen.Behaviour, hud => hud.CheckNoPowerFlag())
            .When("NoPower", true, "None").When("LowFuel", false, "Rest");
        // Leaves only when NoPower clears, whatever LowFuel does. It goes to Rest, from where a
        // LowFuel that is still set leads back to Low.
        layer.State("None", 0.35f).Scale(low, 0, 0).Scale(none, 0.5f, 1, Ease.OutBack).When("NoPower", false, "Rest");
    }

    /// <summary>
    /// The left inset of 90 clears the bolt, which is centred at 20 and 116 wide and so ends at 78.
    /// </summary>
    private static RectTransform AddWarning(RectTransform bar, string key, Color color) =>
        bar.AddTitle("Warning", 46, color).Localised(key, upperCase: true).Stretch(90, 0, 50, 0).RectTransform;

    private static RectTransform AddHoldHint(Component panel)
    {
        var hint = panel.AddRect("Hold Hint").At(0, -300).Sized(900, 300);
        var ripple = hint.AddImage("Ripple", Sprite.Circle).At(-14, 190).Sized(190);
        // The ring is fully transparent by the time it reaches full size, so its jump back to a
        // fifth of that does not show when the loop restarts.
        ripple.Looping(1.1f, state => state
            .Scale(ripple.Transform, 0.2f, 1, Ease.Out)
            .Tween(ripple, (ring, t) => ring.Color = Color.White.WithAlpha(0.8f * (1 - t))));
        hint.AddIcon("hand").At(0, 115).Sized(180).Pulsing(-0.12f);
        hint.AddTitle("Text", 80).Localised("hud.hold", upperCase: true).At(0, -50).Sized(900, 110);
        return hint;
    }

    private static RectTransform AddSpeedHint(Component panel)
    {
        var hint = panel.AddRect("Speed Hint").At(Anchor.Bottom, 0, 620).Sized(900, 220);
        hint.AddTitle("Text", 72).Localised("hud.watch", upperCase: true).At(0, 50).Sized(900, 100);
        // The upward arrow is turned by half a circle to point down at the dial, and it bobs the
        // same way.
        hint.AddIcon("arrow-up").At(0, -50).Sized(96).Turned(180).Bobbing(0, -24, seconds: 0.6f);
        return hint;
    }
}
