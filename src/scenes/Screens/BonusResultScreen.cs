/*
 * Builds a clear backdrop, a dialog with the prize amount and a collect button below it, and hands
 * the amount and the button to the screen's behaviour.
 */
namespace HoldTight.Scenes.Screens;

/// <summary>The bonus money counting up, above the riders that the camera pans along.</summary>
internal static class BonusResultScreen
{
    public static void Build()
    {
        var screen = new ScreenBuilder<UIBonusLevelScreen>("Bonus Result", Depth.Results);
        var bonus = screen.Behaviour;
        screen.AddBackdrop(Color.Clear);

        var dialog =
            screen.Slide(screen.Panel.AddDialog("bonus.title", Palette.Pink, height: 290, width: 720).At(0, 540), 0, 500);
        bonus.moneyDisplay = dialog.AddPrize("Amount").At(0, -20).Sized(640, 170);

        var collect = screen.Panel.AddButton("Collect", Palette.Green, bonus.OnClickCollect).At(0, -620);
        // The button is tied to "ShowCollect" by name, so a renaming must reach this string too.
        bonus.collectButton = screen.PopWhile("ShowCollect", collect.Prominent("general.collect").Beckoning());
    }
}
