namespace HoldTight.Scenes.Screens;

/// <summary>Names the coaster that is waiting, each time that it comes into view.</summary>
internal sealed class LevelHeading : Component, ILocalisedTextWriter
{
    public Label Number = null!;
    public Label Title = null!;

    public void WriteTexts()
    {
        if (!Owner.ActiveInHierarchy)
            return;

        Number.Text = Captions.Level(LevelManager.level);
        Title.Text = LocalisationManager.LocaliseText(LevelManager.currentLevel.name);
    }

    protected override void OnEnable() => WriteTexts();
}
