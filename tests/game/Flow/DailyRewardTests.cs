/*
 * Checks which calendar day is offered after a given time away, how stored dates are read, and
 * what collecting a reward gives. Time is moved with hoursLater or by storing earlier dates before
 * the start, and the culture is set in the arrange step because dates are read in its form.
 */
using System.Globalization;

namespace HoldTight.Game.Tests;

public class DailyRewardTests
{
    /// <summary>The first start is at noon on 15 June.</summary>
    [Theory]
    [InlineData(11.9, "en-US", 0)]
    [InlineData(12.1, "en-US", 2)]
    [InlineData(12.1, "de-DE", 2)]
    [InlineData(36.1, "en-US", 1)]
    public void A_streak_goes_on_after_midnight_and_ends_with_a_missed_day(double hoursLater, string culture, int dayOffered)
    {
        using var data = new TempFolder();
        // Day 1 is collected at noon. After 11.9 hours it is 23:54 on the same day and nothing is
        // due, after 12.1 hours it is 00:06 and day 2 is due, and after 36.1 hours a whole day was
        // missed and day 1 returns.
        Launch.Game(player => player.Tap("Day 1"), data: data);

        Launch.Game(
            player =>
            {
                var before = player.Money;
                player.WaitFor(GameState.MAIN_MENU);
                Assert.Equal(dayOffered > 0, UIDailyReward.instance.isVisible);

                // Collecting twice must pay once, and not at all when no day is due.
                DailyRewardManager.instance.CollectReward();
                DailyRewardManager.instance.CollectReward();

                Assert.Equal(
                    dayOffered > 0 ? DailyRewardManager.instance.GetReward(dayOffered).coins : 0, player.Money - before);
            },
            arrange: () => CultureInfo.CurrentCulture = new CultureInfo(culture),
            data,
            hoursLater: hoursLater);
    }

    /// <summary>
    /// Seen from 15 June, the 14th is yesterday and keeps day 4, while the 13th leaves a day out.
    /// </summary>
    [Theory]
    [InlineData("14.06.2026 23:00:00", 4)]
    [InlineData("13.06.2026 23:00:00", 1)]
    [InlineData("yesterday", 1)]
    public void A_stored_date_is_read_in_the_devices_form_or_counts_as_a_missed_day(string lastCollected, int dayOffered) => Launch.Game(
        player => player.WaitFor($"Day {dayOffered}"),
        arrange: () =>
        {
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            DailyRewardManager.currentDay = 4;
            StoredSettings.SetString("firstLaunch", "01.06.2026 09:00:00");
            StoredSettings.SetString("lastLaunch", "13.06.2026 09:00:00");
            StoredSettings.SetString("lastCollectedDailyReward", lastCollected);
        });

    [Fact]
    public void The_last_day_gives_its_cart_in_the_shop_and_the_calendar_starts_over() => Launch.Game(
        player =>
        {
            // The prize is read before the tap, because collecting moves the calendar on to day 1.
            var prize = DailyRewardManager.instance.currentReward.cartType;

            player.Tap("Collect");

            Assert.Equal((prize, true), (CartShopManager.active.cartType, CartShopManager.active.owned));
            Assert.True(UIShop.instance.isVisible);
            Assert.Equal((1, 0), (DailyRewardManager.currentDay, player.Money));
        },
        arrange: () => DailyRewardManager.currentDay = DailyRewardManager.instance.rewards.Count);
}
