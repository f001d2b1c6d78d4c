/*
 * Switches between two objects, the offer and the running boost, for the boost named by upgradeID.
 * Activating it, or finding it already running in OnStart, leads to Follow, which hooks its
 * expiry. About once a second OnFrame redraws the time and lets TimedUpgrades clear what has
 * expired, which comes back through that hook as OnExpired.
 */
namespace HoldTight.Game.Flow;

/// <summary>Offers one timed boost and shows the time it has left.</summary>
public sealed class TimedUpgradeManager : Component
{
    private const float TickSeconds = 1;

    public string upgradeID = "";
    public double seconds = 300;
    public double maxSeconds = 600;
    public SceneObject upgradeAvailable = null!;
    public SceneObject upgradeActive = null!;
    public Label activeTimer = null!;

    private TimedUpgrade? upgrade;
    private float lastTick;

    /// <summary>
    /// With the default values, activating at 400 seconds left adds only 200, because an extension
    /// stops at 600.
    /// </summary>
    public void ActivateUpgrade() => Follow(TimedUpgrades.Add(upgradeID, seconds, maxSeconds));

    public void OnStarted() => ShowRunning(true);

    public void OnExpired() => ShowRunning(false);

    protected override void OnStart()
    {
        if (TimedUpgrades.Get(upgradeID) is { } running)
            Follow(running);
    }

    protected override void OnFrame()
    {
        if (Clock.Time - lastTick <= TickSeconds)
            return;

        if (upgrade != null)
            activeTimer.Text = upgrade.GetTimeLeftString();

        lastTick = Clock.Time;
        TimedUpgrades.ClearExpired();
    }

    private void Follow(TimedUpgrade boost)
    {
        upgrade = boost;
        activeTimer.Text = boost.GetTimeLeftString();
        boost.onExpire += OnExpired;
        OnStarted();
    }

    private void ShowRunning(bool running)
    {
        upgradeAvailable.Active = !running;
        upgradeActive.Active = running;
    }
}
