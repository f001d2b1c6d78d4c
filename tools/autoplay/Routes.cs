using HoldTight.Device;

namespace HoldTight.Autoplay;

/// <summary>The ways through the game that every kind of play shares.</summary>
public static class Routes
{
    /// <summary>The controls that turn down whatever comes between the player and the next ride.</summary>
    private static readonly string[] Refusals = ["Accept", "Later", "No Thanks", "Continue", "Close"];

    /// <summary>Waves every dialog and advert away until one of the controls can be tapped, and says which.</summary>
    public static string Reach(this Player player, params string[] controls)
    {
        while (true)
        {
            var next = player.WaitFor([.. controls, .. Refusals]);
            if (controls.Contains(next))
                return next;
            if (Controls.Find(next) is { } refusal)
                player.TryTap(refusal);
        }
    }

    public static void ReachMenu(this Player player)
    {
        // A dialog may open over the menu just after it appears.
        do
        {
            player.Reach("Start");
            player.Wait(0.5);
        }
        while (!player.CanTap("Start"));
    }

    public static void StartRide(this Player player)
    {
        player.ReachMenu();
        player.Tap("Start");
        player.WaitFor(GameState.PLAYING);
    }

    /// <summary>Keeps the finger down until the ride is over, or until a condition holds.</summary>
    public static void HoldOn(this Player player, Func<bool>? until = null)
    {
        player.Press();
        player.WaitUntil(() => GameEvents.state != GameState.PLAYING || until?.Invoke() == true, "the ride to end", 240);
        player.Release();
    }

    public static void RideCarefully(this Player player)
    {
        player.StartRide();
        CarefulDriver.Drive(player);
    }

    /// <summary>Takes a completed ride's plain money, and waits for the choice of what to do next.</summary>
    public static string Collect(this Player player)
    {
        player.Tap(player.Reach("Level Complete/Collect"));
        return player.ReachChoice();
    }

    public static string ReachChoice(this Player player) => player.Reach("Buy Next Coaster", "Prestige", "Ride Again");

    /// <summary>Taps a control that offers a video, and closes the video early or when it has earned its reward.</summary>
    public static void WatchVideo(this Player player, string control, bool toTheEnd = true, Action? whileShowing = null)
    {
        player.Tap(control);
        player.WaitForAdvert();
        player.Wait(0.5);
        whileShowing?.Invoke();
        if (toTheEnd)
            player.WaitUntil(() => player.Sees(DeviceTexts.RewardEarned), "the video's reward");
        player.Tap("Close");
        player.Wait(2);
    }

    /// <summary>A house advert opens when a worker has decoded it, so this takes real time.</summary>
    public static void WaitForAdvert(this Player player) => player.WaitInRealTime(() => FrameLoop.IsPaused, "an advert");
}
