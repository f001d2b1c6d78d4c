/*
 * Builds the dialog and the retry button and binds them to the behaviour, whose OnClickCollect
 * serves the retry.
 */
namespace HoldTight.Scenes.Screens;

/// <summary>The screen after losing every rider. Its middle stays clear for the last one's flight.</summary>
internal static class NoRidersScreen
{
    public static void Build()
    {
        var screen = new ScreenBuilder<UILevelFailNoPassengersScreen>("No Riders", Depth.Results);
        var failure = screen.Behaviour;
        screen.AddBackdrop(Color.Clear);

        // The dialog ends at 530 - 145 = 385 and the button begins at -620 + 90 = -530; new parts
        // must stay out of the span between them.
        var dialog =
            screen.Slide(screen.Panel.AddDialog("fail.riders", Palette.Red, height: 290, width: 820).At(0, 530), 0, 500);
        dialog.AddIcon("rider-lost").At(-290, -25).Sized(170);
        dialog.AddNote("fail.riders.tip").At(95, -25).Sized(560, 170).Aligned(TextAlignment.Left);

        var retry = screen.Panel.AddButton("Try Again", Palette.Green, failure.OnClickCollect).At(0, -620).Sized(680, 180);
        failure.collectButton =
            screen.PopWhile("ShowCollect", retry.Captioned("fail.tryagain", icon: "retry", size: 76).Beckoning());
    }
}
