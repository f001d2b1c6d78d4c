namespace HoldTight.Game.UI;

/// <summary>The title card shown after every level load.</summary>
public sealed class UIFadeScreen : UIBaseScreen, ILocalisedTextWriter
{
    public static UIFadeScreen instance = null!;

    public Label title = null!;
    public Label levelNumber = null!;

    private Action? callback;

    /// <summary>The callback runs as the card starts to fade out.</summary>
    public void Show(bool fast, Action? callback)
    {
        Show();
        WriteTexts();
        this.callback = callback;
        Play(fast ? "Fade-Fast" : "Fade");
    }

    public void WriteTexts()
    {
        if (!isVisible)
            return;

        title.Text = LocalisationManager.LocaliseText(LevelManager.currentLevel.name);
        levelNumber.Text = Captions.Level(LevelManager.level);
    }

    public void OnAboutToFadeOut() => Callbacks.RunOnce(ref callback);

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
    }
}
