namespace HoldTight.Scenes.Screens;

/// <summary>Names the coaster that is waiting, each time that it comes into view.</summary>
internal sealed class LevelHeading : Component
{
    public Label number = null!;
    public Label title = null!;

    protected override void OnEnable()
    {
        number.Text = Captions.Level(LevelManager.level);
        title.Text = LocalisationManager.LocaliseText(LevelManager.currentLevel.name);
    }
}
