namespace HoldTight.Game.Presentation;

/// <summary>An overlay that explains a step of play, shown and hidden by its id.</summary>
public sealed class Tutorial : UIBaseScreen
{
    public static readonly List<Tutorial> tutorials = [];

    /// <summary>Several overlays may share one.</summary>
    public string id = "";

    /// <summary>Stops game time from <see cref="Show()"/> until <see cref="HideInstant"/>.</summary>
    public bool freezeTime;

    public static void Show(string id)
    {
        foreach (var tutorial in WithId(id))
            tutorial.Show();
    }

    /// <summary>Hides the overlays at once and records the step as completed.</summary>
    public static void Hide(string id)
    {
        foreach (var tutorial in WithId(id))
            tutorial.HideInstant();

        StoredFlag.Set("tutorial." + id, true);
    }

    public static bool Completed(string id) => StoredFlag.Get("tutorial." + id);

    public override void Show()
    {
        base.Show();
        if (freezeTime)
            Clock.Scale = 0;
    }

    public override void HideInstant()
    {
        base.HideInstant();
        if (freezeTime)
            Clock.Scale = 1;
    }

    protected override void OnWake()
    {
        base.OnWake();
        tutorials.Add(this);
    }

    private static List<Tutorial> WithId(string id) => tutorials.FindAll(tutorial => tutorial.id == id);
}
