/*
 * Walks through the screens to check that buttons stay clear of the banner and the canvas edges,
 * and covers two moments at the start of a ride: the press that begins it and the advice on lost
 * riders.
 */
namespace HoldTight.Game.Tests;

public sealed class ScreenLayoutTests
{
    /// <summary>
    /// The canvas is 1080 by 1920 with its origin in the middle, so its bottom edge is at -960 and
    /// a banner 150 high ends at -810.
    /// </summary>
    private const float BannerTop = -960 + 150;

    [Fact]
    public void No_button_lies_under_the_banner_or_off_the_canvas() => Launch.Menu(player =>
    {
        // The order is a route: a control must be on the screen that the one before it opened, and
        // "Close" leads back to the menu.
        foreach (var control in new[] { "Settings", "Privacy", "Close", "Shop", "Close", "Start" })
        {
            player.Tap(control);
            player.Wait(1);
            var buttons = Controls.Reachable()
                .Where(found => found.Get<Button>() is not null && !found.GetInParent<Canvas>()!.IsSystem);
            Assert.All(buttons, button =>
            {
                var (centre, half) = (Canvas.FromScreen(button.RectTransform.ScreenCentre), button.RectTransform.Size / 2);
                // Half the size is taken off both limits so that the whole button counts: one 200
                // wide must have its centre between -440 and 440.
                Assert.InRange(centre.X, half.X - 540, 540 - half.X);
                Assert.InRange(centre.Y, BannerTop + half.Y, 960 - half.Y);
            });
        }
    });

    [Fact]
    public void The_press_that_starts_a_ride_goes_on_to_boost_it() => Launch.Menu(player =>
    {
        player.Press();
        player.Wait(0.2);

        Assert.True(UIBoostButton.isBoosting);
    });

    [Fact]
    public void Lost_riders_are_explained_once_without_stopping_the_ride() => Launch.Menu(player =>
    {
        const string Advice = "Ease off over hilltops";
        player.Tap("Start");

        GameEvents.RollercoasterLostPassengers();
        player.Wait(1);
        Assert.True(player.Sees(Advice) && player.CanTap("Retry"));
        Assert.Equal(1, Clock.Scale);

        // Gives the first advice time to go, so that seeing it after the second loss would mean it
        // was shown again.
        player.Wait(5);
        GameEvents.RollercoasterLostPassengers();
        Assert.False(player.Sees(Advice));
    });
}
