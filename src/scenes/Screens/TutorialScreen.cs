/*
 * Builds the hint card and subscribes it to the game's events. Losing passengers shows it for a
 * few seconds, and a finished load, a completed level or a failed one takes it away early. The
 * handlers are never removed here, so Build should run once.
 */
namespace HoldTight.Scenes.Screens;

/// <summary>Explains, the first time that it happens, why riders fly out. It never gets in the way of the ride.</summary>
internal static class TutorialScreen
{
    private const string Id = "ejection";
    private const float ReadingSeconds = 4.5f;

    public static void Build()
    {
        var screen = new ScreenBuilder<Tutorial>("Tutorial", Depth.Tutorial);
        var overlay = screen.Behaviour;
        overlay.id = Id;

        var card = screen.Pop(screen.Panel.AddPanel("Card", radius: 44).At(Anchor.Bottom, 0, 640).Sized(920, 190));
        card.AddIcon("rider-lost").At(Anchor.Left, 110).Sized(170).Bobbing(0, 14);
        card.AddText("Message", 46).Localised("tutorial.ejection").Stretch(215, 16, 30, 16).Wrapped()
            .Aligned(TextAlignment.Left);

        GameEvents.onRollercoasterLostPassengers += Explain;
        GameEvents.onGameFinishLoading += Dismiss;
        GameEvents.onLevelComplete += Dismiss;
        GameEvents.onLevelFail += _ => Dismiss();

        void Explain()
        {
            // Leaves a visible card alone, shows nothing once the tutorial is completed, and keeps
            // the hint to times when the ride's display is up.
            if (overlay.isVisible || Tutorial.Completed(Id) || !UIHUDScreen.instance.isVisible)
                return;

            Tutorial.Show(Id);
            // Here Tutorial.Hide is passed to the overlay's Hide as a callback, while Dismiss
            // calls it directly.
            overlay.CallAfter(() => overlay.Hide(() => Tutorial.Hide(Id)), ReadingSeconds);
        }

        void Dismiss()
        {
            if (overlay.isVisible)
                Tutorial.Hide(Id);
        }
    }
}
