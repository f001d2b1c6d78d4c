/*
 * Exercises the menu's upgrade buttons, the video offers beside them, a downloaded sheet and the
 * camera flight along a new track. Game state sits in static objects such as Upgrade and
 * GameManager, so a test first sets the wallet and upgrade progress it needs, then acts through
 * the player or calls a manager directly. Sums are set relative to the balance found at the start.
 */
using HoldTight.Game.Tests.Bridge;

namespace HoldTight.Game.Tests;

public class MenuTests
{
    [Fact]
    public void An_upgrade_is_bought_with_exactly_its_price_and_a_dear_one_for_a_video() => BridgeGame.Play("", player =>
    {
        // Adding the price less the balance leaves the wallet at exactly the price, so a purchase
        // here shows that an equal sum is enough and must end at 0.
        GameManager.money.Add(Upgrade.riders.GetCost() - player.Money);
        player.Tap("Riders");
        Assert.Equal((1, 0), (Upgrade.riders.level, player.Money));
        Assert.False(player.CanTap("Riders"));

        var level = Upgrade.electricity.level;
        // The wallet is empty by now, so the extra level can come from the video alone, and the
        // balance has to stay at 0.
        player.WatchVideo("Electricity");
        player.Wait(2);
        Assert.Equal((level + 1, 0), (Upgrade.electricity.level, player.Money));
    });

    [Fact]
    public void The_manager_offers_one_video_for_the_first_upgrade_out_of_reach() => BridgeGame.Play("", player =>
    {
        Upgrade.electricity.ResetUpgrade();
        Upgrade.riders.AddProgress(5);
        Upgrade.price.AddProgress(5);
        // The wallet now just covers electricity, while riders and price have been pushed out of
        // reach. Two upgrades thus qualify for a video, and the offer must go to riders alone.
        GameManager.money.Add(Upgrade.electricity.GetCost() - player.Money);

        UpgradeManager.instance.ProcessRVLogic();

        var offered = UpgradeManager.instance.upgrades.Where(upgrade => upgrade.uiElement.IsRVOffered());
        Assert.Equal([Upgrade.riders], offered);
        Assert.Equal(1, StoredSettings.GetInt("bubble.electricity.affordable", 0));
    });

    /// <summary>A button out of reach asks whether a video is ready, and each time none is, that is counted.</summary>
    [Fact]
    public void A_newer_sheet_rewrites_the_upgrades_and_counts_no_missing_video()
    {
        using var content = new TempFolder();
        content.Write("device.json", """{ "adverts": { "fill": false } }""");
        Launch.Game(
            player =>
            {
                player.Tap("Close");
                player.WaitFor("Start");
                Upgrade.riders.AddProgress(5);

                // The menu asks again each second of its own accord; only the new sheet may ask here.
                var menu = UIMainScreen.instance;
                menu.CancelCalls(menu.RefreshUpgradeButtons);
                var manager = LocalisationManager.instance;
                var (shipped, missing) = (manager.database, MissingVideos());
                // If nothing had been counted so far, equal counts at the end could also mean that
                // the search below matches no entry.
                Assert.NotEqual(0, missing);

                manager.Download(saveLiveData: true);
                // The sheet has arrived once the database is a different object from the shipped
                // one.
                player.WaitInRealTime(() => manager.database != shipped, "the sheet");
                player.Wait(seconds: 1);

                Assert.Equal(missing, MissingVideos());
                Assert.True(player.Sees(Captions.UpgradeLevel(Upgrade.riders.level + 1L)));
            },
            content: content);

        static int MissingVideos() =>
            Journal.Details("analytics.logEvent").Count(sent => sent.Contains("'ad_fail'") && sent.Contains("'rewarded'"));
    }

    [Fact]
    public void The_flight_along_a_new_track_takes_the_camera_with_it_and_hands_it_back() => Launch.Menu(player =>
    {
        var camera = RollercoasterCamera.instance;
        var (station, seconds) = (camera.Transform.Position, Rollercoaster.instance.track.path.totalLength / 30);
        // Moving the state off the main menu first makes the later wait for MAIN_MENU depend on
        // the flight's end.
        GameEvents.state = GameState.INIT;

        UINewLevelScreen.instance.Show();
        // The flight is timed at 30 units a second, so a track of 600 would take 20 s. This looks
        // 0.2 s before the end, when the camera must still be following.
        player.Wait(seconds - 0.2);
        Assert.Equal("follower", camera.target!.Owner.Name);
        Assert.NotEqual(station, camera.Transform.Position);

        player.WaitFor(GameState.MAIN_MENU, seconds: 1);
        Assert.True(camera.target.Exists());
        Assert.Null(SceneObject.Find("follower"));
    });
}
