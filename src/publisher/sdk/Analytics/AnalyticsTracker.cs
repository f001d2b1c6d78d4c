/*
 * Reports displays, fills and failures of interstitial and rewarded adverts through
 * FirebaseBinding, returning early or doing nothing for banners. Displays of both kinds share one
 * stored counter, which triggers an extra event at chosen totals. Apart from the adverts, it
 * measures the screen to tell tablets from other devices.
 */
using HoldTight.Engine.Native;

namespace Tarnwell.VarazAririv;

/// <summary>Turns what the full-screen adverts do into analytics events. Banners are never reported.</summary>
public sealed class AnalyticsTracker
{
    private const float SmallestTabletInches = 7;

    /// <summary>
    /// Totals that send an event of their own: a count of 25 sends "ads_25", while 26 sends none.
    /// </summary>
    private readonly HashSet<int> trackedNumbers = [5, 10, 25, 50, 75, 100, 200];
    private readonly StoredCounter displayedAds = new("qv_displayed_ads_count");

    public static bool IsLimitedAdTracking() => false;

    public static bool IsTablet()
    {
        try
        {
            using var activity = JavaBridge.CurrentActivity;
            using var windows = activity.Call<JavaObject>("getWindowManager");
            using var display = windows.Call<JavaObject>("getDefaultDisplay");
            using var metrics = new JavaObject("android.util.DisplayMetrics");
            display.Call("getMetrics", metrics);

            // Pixels divided by dots per inch give inches. A screen of 1200 by 1920 pixels at 240
            // dpi is 5 by 8 inches, a diagonal of about 9.4, and so counts as a tablet.
            var width = metrics.Get<int>("widthPixels") / metrics.Get<float>("xdpi");
            var height = metrics.Get<int>("heightPixels") / metrics.Get<float>("ydpi");
            return float.Hypot(width, height) >= SmallestTabletInches;
        }
        catch (JavaException)
        {
            // A screen that cannot be measured counts as no tablet, so TrackNoTablet then sends
            // its event.
            return false;
        }
    }

    public void TrackDisplay(AdType type, string placement)
    {
        if (type == AdType.banner)
            return;

        LogAtPlacement("ad", type, placement);
        // A rewarded display sends two events, the general "ad" and then "ad_video".
        if (type == AdType.rewarded)
            FirebaseBinding.LogEvent("ad_video", new() { ["ad_location"] = placement });

        // The chained assignment stores the new count and keeps it for the check below, without
        // reading the counter again.
        var count = displayedAds.Value = StoredCount.After(displayedAds.Value);
        if (trackedNumbers.Contains(count))
            FirebaseBinding.LogEvent($"ads_{count}");
    }

    public void TrackFill(AdType type)
    {
        if (type != AdType.banner)
            FirebaseBinding.LogEvent("ad_fill", new() { ["ad_type"] = type.ToString() });
    }

    public void TrackAdFail(AdType type, string placement)
    {
        if (type != AdType.banner)
            LogAtPlacement("ad_fail", type, placement);
    }

    public void TrackNoTablet()
    {
        // LogEventOnce remembers the event, so calling this at each start still sends it once.
        if (!IsTablet())
            FirebaseBinding.LogEventOnce("no_tablet");
    }

    private static void LogAtPlacement(string name, AdType type, string placement) =>
        FirebaseBinding.LogEvent(name, new() { ["ad_type"] = type.ToString(), ["ad_location"] = placement });
}
