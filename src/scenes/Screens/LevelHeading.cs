namespace HoldTight.Scenes.Screens;

/// <summary>Names the coaster that is waiting, each time that it comes into view.</summary>
internal sealed class LevelHeading : Component
{
    public Label Number = null!;
    public Label Title = null!;

    protected override void OnEnable()
    {
        Number.Text = Captions.Level(LevelManager.level);
        Title.Text = LocalisationManager.LocaliseText(LevelManager.currentLevel.name);
    }
}
