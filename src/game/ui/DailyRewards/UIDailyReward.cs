/*
 * Builds the reward calendar by cloning one of two template cells for each reward the manager
 * holds, and passes collecting on to that manager. Populate clears the earlier clones first, so it
 * can run again without doubling the days. The static instance, set on waking, is how a cell
 * reaches this screen to hide it.
 */
namespace HoldTight.Game.UI;

/// <summary>The calendar of daily rewards.</summary>
public sealed class UIDailyReward : UIBaseScreen
{
    private const int TopRowDays = 3;

    public static UIDailyReward instance = null!;

    public SceneObject uiListItemTopRow = null!;
    public SceneObject uiListItemBottomRow = null!;

    private readonly List<SceneObject> uiItems = [];

    public void Populate()
    {
        ClearUI();
        // The index counts from 0, so rewards 0, 1 and 2 take the top row's template and index 3
        // is the first to take the bottom one's.
        foreach (var (index, reward) in DailyRewardManager.instance.rewards.Index())
            CreateUI(reward, isTopRow: index < TopRowDays);
    }

    public void CreateUI(DailyReward reward, bool isTopRow)
    {
        var cell = (isTopRow ? uiListItemTopRow : uiListItemBottomRow).CloneBeside();
        cell.Name = $"Day {reward.day}";
        cell.Transform.LocalPosition = Vector3.Zero;
        cell.Transform.LocalRotation = Quaternion.Identity;
        cell.Transform.LocalScale = Vector3.One;
        cell.GetInChildren<UIDailyRewardItem>()!.Populate(reward);
        uiItems.Add(cell);
    }

    public void ClearUI()
    {
        foreach (var cell in uiItems)
            cell.Destroy();

        uiItems.Clear();
    }

    public void Collect() => DailyRewardManager.instance.CollectReward();

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
    }

    /// <summary>The manager has to start first, because it marks the days.</summary>
    protected override void OnStart()
    {
        uiListItemTopRow.Active = uiListItemBottomRow.Active = false;
        Populate();
    }
}
