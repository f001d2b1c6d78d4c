/*
 * Checks which analytics calls a purchase, a finished ride and a failed ride leave in the device's
 * journal. Each test plays through the real menu and ride, then hands AssertSent the expected
 * entries in the order they were sent.
 */
namespace HoldTight.Game.Tests.Bridge;

public sealed class GameAnalyticsTests
{
    [Fact]
    public void A_purchase_and_a_ride_reach_the_devices_journal() => BridgeGame.Play(
        "",
        player =>
        {
            player.Tap("Riders");
            player.RideCarefully();

            AssertSent(
                [
                    "{'name':'buy_upgrade','parameters':{'id':'riders','level':'3'}}",
                    "{'name':'start_level','parameters':{'level':'2'}}",
                    "{'name':'complete_level','parameters':{'level':'2'}}",
                ],
                ["{'status':'Start','progression':'2'}", "{'status':'Complete','progression':'2'}"]);
        },
        new SavedGame { Level = 2, Riders = 3, Electricity = 20, Money = 5000 });

    [Fact]
    public void A_failed_ride_is_reported_with_its_reason() => BridgeGame.Play(
        "'default_electricity': 2",
        player =>
        {
            // With so little electricity, holding on without letting go uses it up before the end,
            // which gives the reason OUT_OF_FUEL.
            player.StartRide();
            player.HoldOn();

            AssertSent(
                [
                    "{'name':'start_level','parameters':{'level':'2'}}",
                    "{'name':'fail_level','parameters':{'level':'2','reason':'OUT_OF_FUEL'}}",
                ],
                ["{'status':'Start','progression':'2'}", "{'status':'Fail','progression':'OUT_OF_FUEL'}"]);
        },
        new SavedGame { Level = 2 });

    private static void AssertSent(string[] events, string[] progressions)
    {
        // Only events with a level parameter are compared, so others may be sent in between; the
        // progressions must match completely.
        Assert.Equal(events, Journal.Details("analytics.logEvent").Where(sent => sent.Contains("'level'")));
        Assert.Equal(progressions, Journal.Details("gameAnalytics.sendProgression"));
    }
}
