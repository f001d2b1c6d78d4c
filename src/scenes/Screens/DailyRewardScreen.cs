/*
 * Builds the daily reward dialog and hands its parts to UIDailyReward and the manager. Build lays
 * out two rows, AddCell puts one hidden cell into each, and AddLook gives that cell its four
 * looks: past, current, future and final. A look carries a DailyPrizeCaption, which searches
 * upwards for the UIDailyRewardItem to learn the prize, so the looks must stay inside the cell.
 */
namespace HoldTight.Scenes.Screens;

/// <summary>The calendar of daily rewards: three days over four.</summary>
internal static class DailyRewardScreen
{
    private const float DialogY = 60;
    private const float TopRowY = 310;
    private const float CellHeight = 310;
    private const float CellGap = 18;

    public static void Build(DailyRewardManager manager)
    {
        var screen = new ScreenBuilder<UIDailyReward>("Daily Reward", Depth.Dialog);
        var calendar = screen.Behaviour;
        screen.AddBackdrop();

        var dialog = screen.Pop(screen.Panel.AddPanel("Dialog").At(0, DialogY).Sized(960, 1140));
        dialog.AddRibbon("Ribbon", Palette.Orange).Sized(780, 172).AddRibbonTitle().Localised("daily.title");
        dialog.AddCloseButton(calendar.Hide);
        calendar.uiListItemTopRow = AddCell(AddRow(dialog, TopRowY), width: 286);
        // Both rows come to 894 of their 900 units: 3 x 286 + 2 x 18 above, 4 x 210 + 3 x 18 here.
        // A wider cell or gap has to keep within that.
        calendar.uiListItemBottomRow = AddCell(AddRow(dialog, TopRowY - CellHeight - CellGap), width: 210);
        dialog.AddNote("daily.tip").At(0, -255).Sized(860, 110).Color = Palette.FaintInk;

        var collect = dialog.AddButton("Collect", Palette.Green, calendar.Collect).At(0, -430);
        // Hide joins Collect on the same button, so one press takes the reward and closes the
        // calendar.
        collect.Prominent("general.collect").Beckoning().Clicked += calendar.Hide;

        // Outside the panel, which leaves while the coins still fly.
        manager.coinTemplate = screen.Canvas.AddCoinTemplate(DialogY);
        DailyRewardManager.onCollectDailyReward += () => SoundManager.PlaySound(SoundManager.SoundEventType.COINS);
    }

    private static RectTransform AddRow(Component dialog, float y) =>
        dialog.AddRect("Row").At(0, y).Sized(900, CellHeight).With(new LayoutGroup { Spacing = new Vector2(CellGap, 0) });

    private static SceneObject AddCell(Component row, float width)
    {
        var cell = row.AddRect("Day").Sized(width, CellHeight).Hidden();
        var day = cell.Owner.Add(new UIDailyRewardItem
        {
            button = cell.AsButton(),
            pastDay = AddLook(cell, "Past", Palette.Green.Lighter(0.6f)),
            currentDay = AddLook(cell, "Current", Palette.Gold),
            futureDay = AddLook(cell, "Future", Palette.Blue.Lighter(0.6f)),
            finalFutureDay = AddLook(cell, "Final", Palette.Purple.Lighter(0.4f)),
        });

        day.pastDay.icon.Color = Color.White.WithAlpha(0.4f);
        // Added after the look's own icon, so the tick lies over the faded prize.
        day.pastDay.baseObject.Transform.AddIcon("check").Sized(120);
        day.currentDay.icon.Pulsing(0.12f);
        return cell.Owner;
    }

    /// <summary>
    /// The look starts hidden, and nothing here shows it. The insets are taken from CellHeight: 310
    /// - 230 - 14 leaves the prize 66 units, and 310 - 12 - 242 leaves the day 56.
    /// </summary>
    private static UIDailyRewardItem.StateData AddLook(Component cell, string name, Color color)
    {
        var look = cell.AddTile(name, color).Hidden();
        var icon = look.AddImage("Icon", null).Stretch(16, 70, 16, 76);
        look.AddTitle("Prize", 42).Stretch(10, CellHeight - 80, 10, 14)
            .With(new DailyPrizeCaption());
        return new(look.Owner, icon, look.AddText("Day", 40).Stretch(14, 12, 14, CellHeight - 68));
    }
}
