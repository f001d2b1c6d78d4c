namespace HoldTight.Scenes.Screens;

/// <summary>A coaster's name, over the camera's flight along it.</summary>
internal static class NewLevelScreen
{
    public static void Build()
    {
        var screen = new ScreenBuilder<UINewLevelScreen>("New Level", Depth.Results);
        screen.AddBackdrop(Color.Clear);
        var ribbon = screen.Slide(screen.Panel.AddRibbon("Ribbon", Palette.Purple).At(0, 660), 0, 400);
        screen.Behaviour.title = ribbon.AddRibbonTitle();
    }
}
