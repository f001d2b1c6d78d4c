/*
 * Builds one dialog over a backdrop, all of its text fixed by keys of the table, and binds its
 * only button to the behaviour's Hide, so closing it does nothing else here.
 */
namespace HoldTight.Scenes.Screens;

/// <summary>A greeting for a player who has been away.</summary>
internal static class OfflineEarningsScreen
{
    public static void Build()
    {
        var screen = new ScreenBuilder<UIOfflineEarningsScreen>("Offline Earnings", Depth.Dialog);
        screen.AddBackdrop();
        var dialog = screen.Pop(screen.Panel.AddDialog("offline.title", Palette.Blue, height: 760));
        dialog.AddIcon("money-bag").At(0, 140).Sized(280);
        dialog.AddNote("offline.message").At(0, -80);
        dialog.AddButton("Continue", Palette.Green, screen.Behaviour.Hide).At(0, -260).Captioned("general.continue");
    }
}
