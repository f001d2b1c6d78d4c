namespace HoldTight.Game.UI;

/// <summary>Counts the ride's laps, and shows them when there is more than one.</summary>
public sealed class UILapCounter : Component, ILocalisedTextWriter
{
    public static UILapCounter? instance;

    public Label subtitle = null!;

    private Label counter = null!;

    public static float currentLap
    {
        get;
        set
        {
            field = value;
            instance?.Refresh();
        }
    }

    public static float targetLaps
    {
        get;
        set
        {
            field = value;
            instance?.Refresh();
        }
    } = 1;

    public void Refresh()
    {
        var severalLaps = targetLaps > 1;
        counter.Text = severalLaps ? $"{currentLap} / {targetLaps}" : "";
        subtitle.Text = severalLaps ? LocalisationManager.LocaliseText("general.laps") : "";
    }

    /// <summary>A counter that has not woken has no label to write on yet.</summary>
    void ILocalisedTextWriter.WriteTexts()
    {
        if (instance == this)
            Refresh();
    }

    protected override void OnWake()
    {
        instance = this;
        counter = Owner.Get<Label>()!;
        Refresh();
    }
}
