/*
 * Builds the card that hides a level change, and two states that play it, one slow and one fast.
 * Both states grow the ribbon and the level number, hold, fade the whole panel, and tell the
 * behaviour when the fade begins and when it is over.
 */
namespace HoldTight.Scenes.Screens;

/// <summary>The card that covers each change of level and names the coaster.</summary>
internal static class TitleCardScreen
{
    // Seconds.
    private const float SlowHold = 1.9f;
    /// <summary>
    /// With the fade, the fast card lasts 1 second and the slow one 2.15.
    /// </summary>
    private const float FastHold = 0.75f;
    private const float FadeOut = 0.25f;

    public static void Build()
    {
        var screen = new ScreenBuilder<UIFadeScreen>("Title Card", Depth.TitleCard);
        var card = screen.Panel;
        // The backdrop goes on the panel, so the panel's CanvasGroup fades it along with
        // everything else.
        card.AddBackdrop(Color.Hex(0x7FDBFF)).Shade = Color.Hex(0x4A94FF);
        card.AddRays(1700, Color.White.WithAlpha(0.5f)).At(0, 120);

        var logo = card.AddTitle("Logo", 230, Palette.Gold).Localised("general.logo")
            .At(0, 540).Sized(900, 520).Wrapped().Turned(5);
        logo.Shade = Color.Hex(0xFFA060);
        card.AddIcon("title-art").At(0, -20).Sized(820, 600);

        var ribbon = card.AddRibbon("Ribbon", Palette.Red).At(0, -380).Sized(1000, 220);
        screen.Behaviour.title = ribbon.AddRibbonTitle();
        screen.Behaviour.levelNumber = card.AddTitle("Level", 76).At(0, -560).Sized(800, 100);

        // The logo and the art are whole from the first frame, where the privacy popup may pause the game.
        Component[] parts = [ribbon, screen.Behaviour.levelNumber];
        AddFade(screen, "Fade", SlowHold, stagger: 0.12f, parts);
        AddFade(screen, "Fade-Fast", FastHold, stagger: 0.03f, parts);
    }

    private static void AddFade(
        ScreenBuilder<UIFadeScreen> screen, string name, float hold, float stagger, Component[] parts)
    {
        // The tween waits for the hold and leaves the state's last 0.25 seconds to the fade. The
        // panel must carry a CanvasGroup, or there is nothing to fade.
        var state = screen.States.State(name, hold + FadeOut)
            .Tween(screen.Panel.Owner.Get<CanvasGroup>()!, (card, t) => card.Alpha = 1 - t, delay: hold)
            .Event(hold, screen.Behaviour, card => card.OnAboutToFadeOut())
            .Event(hold + FadeOut, screen.Behaviour, card => card.OnHideAnimationFinished());
        // The second part ends its growth at 0.42 seconds, or 0.33 when fast, well before the hold
        // runs out.
        for (var i = 0; i < parts.Length; i++)
            state.Scale(parts[i].Transform, 0, 1, Ease.OutBack, i * stagger, seconds: 0.3f);
    }
}
