/*
 * Fills a calendar cell from a reward: it keeps the reward, switches the cell's object on and
 * writes the icon and day number.
 */
namespace HoldTight.Game.UI;

/// <summary>A plain calendar cell with a single look.</summary>
public sealed class UIDailyRewardCompleteItem : Component
{
    public SceneObject baseObject = null!;
    public Label? message;
    public Image icon = null!;
    public Label day = null!;

    public DailyReward? item { get; private set; }

    public void Populate(DailyReward item)
    {
        this.item = item;
        baseObject.Active = true;
        icon.Sprite = item.icon;
        day.Text = $"Day {item.day}";
    }
}
