/*
 * Shows one reward in the look that fits its day and lets the player collect it. Populate stores
 * the reward and fills the look that LookOf picks, while WriteTexts picks again, so that the
 * caption can be rewritten alone. A press on the button collects through the manager and then
 * hides the calendar.
 */
namespace HoldTight.Game.UI;

/// <summary>One day's cell in the calendar.</summary>
public sealed class UIDailyRewardItem : Component, ILocalisedTextWriter
{
    /// <summary>One of the looks that a cell can have. A struct, so that a copy of the cell gets its own parts.</summary>
    public readonly record struct StateData(SceneObject baseObject, Image icon, Label day);

    private const int FinalDay = 7;

    public StateData pastDay;
    public StateData currentDay;
    public StateData futureDay;
    public StateData finalFutureDay;
    public Button button = null!;

    public Animator? anim { get; private set; }
    public DailyReward item { get; private set; } = null!;

    public void WriteTexts()
    {
        // The reward is null until Populate has run, and there is no look to choose before that.
        if (item is not null)
            LookOf(item).day.Text = Captions.Day(item.day);
    }

    public void Populate(DailyReward item)
    {
        this.item = item;
        var look = LookOf(item);
        look.baseObject.Active = true;
        look.icon.Sprite = item.icon;
        WriteTexts();

        button.Interactable = item.isCurrentDay && !item.isCollected;
        if (button.Interactable)
        {
            // Without this, populating the cell twice would leave two listeners, and one press
            // would collect twice.
            button.ClearListeners();
            button.Clicked += Collect;
        }
    }

    public void OnAnimationComplete()
    {
        DailyRewardManager.instance.CollectReward();
        MediumHaptic();
    }

    public void LightHaptic() => Haptics.Pulse(HapticKind.LightImpact);

    public void MediumHaptic() => Haptics.Pulse(HapticKind.MediumImpact);

    public void HeavyHaptic() => Haptics.Pulse(HapticKind.HeavyImpact);

    protected override void OnWake() => anim = Owner.Get<Animator>();

    /// <summary>
    /// The order matters: a future day 7 must meet the first arm before the general future one. Day
    /// 5 ahead gives futureDay, and day 7 gives currentDay once it is current.
    /// </summary>
    private StateData LookOf(DailyReward item) => item switch
    {
        { isFutureDay: true, day: FinalDay } => finalFutureDay,
        { isFutureDay: true } => futureDay,
        { isCurrentDay: true } => currentDay,
        _ => pastDay,
    };

    private void Collect()
    {
        HeavyHaptic();
        DailyRewardManager.instance.CollectReward();
        UIDailyReward.instance.Hide();
    }
}
