/*
 * Checks which element a pointer reaches and when a press becomes a click. The tests build
 * canvases, send taps through the engine or feed the pointer by hand, and then look at what the
 * button's action left behind. Where the pointer is fed by hand, an engine step has to follow each
 * feed before the button reacts.
 */
using HoldTight.Engine.UI;

namespace HoldTight.Engine.Tests.UI;

public sealed class PointerTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 700)]
    [InlineData(400, 1200)]
    public void A_button_answers_where_it_is_shown_in_any_window(int width, int height) => TestEngine.Run(engine =>
    {
        Screen.Resize(width, height);
        var clicks = 0;
        // The button's centre is 200 from the panel's centre at (240, 660). The quarter turn
        // carries it from (440, 660) to (240, 860), so the first two taps hit and the third, at
        // its unturned place, misses.
        var panel = Canvas.OnScreen("Canvas").AddRect("Panel").At(Anchor.TopRight, -300, -300).Sized(400).Turned(90);
        var button = panel.AddRect("Button").At(Anchor.Right).Sized(100).AsButton(() => clicks++);

        engine.Tap(Canvas.ToScreen(new Vector2(240, 860)));
        engine.Tap(button.RectTransform.ScreenCentre);
        engine.Tap(Canvas.ToScreen(new Vector2(440, 660)));

        Assert.Equal(2, clicks);
    });

    [Theory]
    [InlineData("covered", true)]
    [InlineData("not interactable", true)]
    [InlineData("in a locked group", true)]
    [InlineData("masked", false)]
    [InlineData("paused", false)]
    public void A_button_out_of_reach_stays_silent(string reason, bool stopsPointer) => TestEngine.Run(engine =>
    {
        var cover = Canvas.OnScreen("Front", sortOrder: 1).AddRect("Cover").Blocking().Hidden();
        var holder = Canvas.OnScreen("Back").AddRect("Holder").Sized(100);
        // The button spans 250 to 350 from the holder's centre, while the holder ends at 50, so an
        // enabled mask hides it entirely. A click would log an error, which is how the empty error
        // list proves silence.
        var button = holder.AddRect("Button").At(300, 0).Sized(100).AsButton(() => EngineLog.Error("clicked"));
        cover.Owner.Active = reason == "covered";
        button.Interactable = reason != "not interactable";
        holder.With(new CanvasGroup { Interactable = reason != "in a locked group" });
        holder.With(new Mask { Enabled = reason == "masked" });
        if (reason == "paused")
            FrameLoop.Pause();

        engine.Tap(button.RectTransform.ScreenCentre);

        Assert.Empty(engine.Errors);
        Assert.Equal(stopsPointer, EventSystem.IsPointerOverUI);
    });

    [Fact]
    public void Sliding_off_a_button_cancels_the_click() => TestEngine.Run(engine =>
    {
        var clicks = 0;
        var button = Canvas.OnScreen("Canvas").AddRect("Button").Sized(100).AsButton(() => clicks++);

        Input.FeedPointer(button.RectTransform.ScreenCentre, held: true);
        engine.Step();
        Assert.True(button.IsPressed);
        // The release comes at the screen's corner, away from the button in the middle, so press
        // and release do not share a target.
        Input.FeedPointer(Vector2.Zero, held: false);
        engine.Step();

        Assert.Equal(0, clicks);
        Assert.False(button.IsPressed);
    });

    [Fact]
    public void A_system_overlay_lies_over_the_game_and_works_during_a_pause() => TestEngine.Run(engine =>
    {
        var overlay = Canvas.OnScreen("Overlay");
        overlay.IsSystem = true;
        // The action itself ends the pause, so a running frame loop afterwards proves that the tap
        // got past the backdrop's higher sort order.
        overlay.AddRect("Close").AsButton(FrameLoop.Resume);
        Canvas.OnScreen("Game", sortOrder: 100).AddRect("Backdrop").Blocking();
        FrameLoop.Pause();

        engine.Tap(Screen.Size / 2);

        Assert.False(FrameLoop.IsPaused);
    });
}
