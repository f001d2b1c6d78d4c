/*
 * Finds its timed upgrade by id on start, then rewrites the time left when that upgrade's value
 * changes or it expires; a refresh without an upgrade leaves the text empty.
 */
namespace HoldTight.Game.UI;

/// <summary>A label with the time left of one timed boost.</summary>
public sealed class UITimedUpgrade : Component
{
    public SceneObject offerBoostObject = null!;
    public SceneObject activeBoostObject = null!;
    public Label timeLeft = null!;
    public string upgradeID = "test";

    private TimedUpgrade? upgrade;

    public void Refresh()
    {
        timeLeft.Text = upgrade?.GetTimeLeftString() ?? "";
        offerBoostObject.Active = true;
        activeBoostObject.Active = false;
    }

    protected override void OnStart()
    {
        upgrade = TimedUpgrades.Get(upgradeID);
        upgrade?.onValueChanged += Refresh;
        upgrade?.onExpire += Refresh;
    }
}
