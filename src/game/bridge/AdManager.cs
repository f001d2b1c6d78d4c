/*
 * Listens to the game's events and reports them to QVSDK, and for a level's start, completion or
 * failure also to the game analytics, if there is one. OnStart attaches the handlers, and each
 * reads the level when its event fires, not when it was attached. The class also rechecks the
 * listed video buttons on request, and reads numeric SDK parameters, where a remote value goes
 * before a local one.
 */
using System.Globalization;
using Tarnwell.VarazAririv;
using Tarnwell.VarazAririv.Vendors;

namespace HoldTight.Game.Bridge;

/// <summary>Turns the game's events into analytics events, and refreshes the video buttons after a video.</summary>
public sealed class AdManager : Component
{
    public static AdManager instance = null!;

    public List<UIRVButton> uiRVButtons = [];

    private static string Level => Text(LevelManager.level);

    public static void TrackEvent(string evt, Dictionary<string, string> data) =>
        QVSDK.SendEvent(evt, data.ToDictionary(pair => pair.Key, object? (pair) => pair.Value));

    public static void TrackEvent(string eventName) => QVSDK.SendEvent(eventName);

    public void RefreshAllRVButtons()
    {
        foreach (var button in uiRVButtons)
            button.CheckRV();
        UIMainScreen.instance.RefreshUpgradeButtons();
    }

    /// <summary>An SDK parameter as a number, where 0 counts as not set.</summary>
    public int abInt(string key, int def)
    {
        // Only an empty remote text falls through to the local one. With a remote "abc", a local 5
        // and a default of 3, the answer is 3, and a remote "0" also gives 3.
        var remote = QVSDK.GetRemoteParameter(key);
        var text = remote.Length > 0 ? remote : QVSDK.GetLocalParameter(key);
        var reading = NumberText.ReadWhole(text, NumberRange.AnyFinite);
        Refusals.Warn(remote.Length > 0 ? Refusals.Remote : Refusals.Local, key, reading, def);
        return reading.Fits && reading.Value != 0 ? reading.Value : def;
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        VendorSdks.GameAnalytics?.Start();
        GameEvents.onBuyUpgrade += TrackUpgrade;
        GameEvents.onGameBeginPlaying += () => TrackLevel("start_level", ProgressionStatus.Start);
        GameEvents.onLevelComplete += () => TrackLevel("complete_level", ProgressionStatus.Complete);
        GameEvents.onLevelFail += TrackFail;
        GameEvents.onPrestige += () => TrackEvent("prestige", new() { ["prestige"] = Text(LevelManager.prestige) });
    }

    private static void TrackUpgrade(Upgrade upgrade) =>
        TrackEvent("buy_upgrade", new() { ["id"] = upgrade.id, ["level"] = Text(upgrade.level) });

    private static void TrackLevel(string evt, ProgressionStatus status)
    {
        TrackEvent(evt, new() { ["level"] = Level });
        VendorSdks.GameAnalytics?.SendProgression(status, Level);
    }

    private static void TrackFail(GameEvents.FailState reason)
    {
        TrackEvent("fail_level", new() { ["level"] = Level, ["reason"] = reason.ToString() });
        // The text here is the reason, where a start or completion sends the level; the failed
        // level itself goes only to QVSDK.
        VendorSdks.GameAnalytics?.SendProgression(ProgressionStatus.Fail, reason.ToString());
    }

    /// <summary>
    /// The invariant culture keeps the reported numbers alike whatever the device's language.
    /// </summary>
    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
