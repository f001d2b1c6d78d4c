/*
 * Builds the dialog and hands the behaviour the parts it fills or shows later: the progress text,
 * the amount, the collect button and the coin to copy.
 */
namespace HoldTight.Scenes.Screens;

/// <summary>The screen after a ride that ran dry, with its consolation money.</summary>
internal static class OutOfFuelScreen
{
    private const float DialogY = 190;
    /// <summary>
    /// Measured from the dialog's middle, not the screen's.
    /// </summary>
    private const float MoneyY = -150;

    public static void Build()
    {
        var screen = new ScreenBuilder<UILevelFailScreen>("Out Of Fuel", Depth.Results);
        var failure = screen.Behaviour;
        screen.AddBackdrop();

        var dialog = screen.Pop(screen.Panel.AddDialog("fail.fuel", Palette.Red, height: 860).At(0, DialogY));
        screen.Pop(dialog.AddIcon("battery-empty").At(0, 200).Sized(380, 240), 0.15f);
        failure.title = dialog.AddText("Progress", 64).At(0, 20).Sized(760, 90);
        dialog.AddWell("Well").At(0, MoneyY).Sized(740, 200);
        failure.moneyDisplay = screen.Pop(dialog.AddPrize("Amount").At(0, MoneyY + 6).Sized(680, 170), 0.3f);
        dialog.AddNote("fail.fuel.tip").At(0, -335).Color = Palette.FaintInk;

        var collect = screen.Panel.AddButton("Collect", Palette.Green, failure.OnClickCollect).At(0, -440);
        failure.collectButton = screen.PopWhile("ShowCollect", collect.Prominent("general.collect").Beckoning());
        // The coin hangs on the canvas rather than in the dialog, so both offsets are added: 190 -
        // 150 = 40, level with the well.
        failure.coinTemplate = screen.Canvas.AddCoinTemplate(DialogY + MoneyY);
    }
}
