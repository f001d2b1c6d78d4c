using HoldTight.Device.Overlays;
using HoldTight.Engine.UI;

namespace HoldTight.Device.CrossPromotion;

/// <summary>One showing of a creative over the paused game.</summary>
internal sealed class FullScreenView
{
    private readonly Creative creative;

    private FullScreenView(string name, Creative creative)
    {
        this.creative = creative;
        Overlay = Overlay.Modal(name, OverlayLayer.Advert, OverlayColors.Night, pausesGame: true);
        creative.PlayIn(Overlay, () => Clicked?.Invoke(), onFailed: () =>
        {
            Stopped?.Invoke();
            Close();
        });
        Overlay.AddBadge(Overlay.Root, () => DeviceTexts.AdvertMark).Pivoted(Anchor.BottomLeft).At(Anchor.BottomLeft, 37, 36);
        Overlay.AddCloseButton(Close);
    }

    public event Action? Clicked;

    public event Action? Closed;

    /// <summary>Raised when the creative stops playing, just before the view closes itself.</summary>
    public event Action? Stopped;

    public Overlay Overlay { get; }

    /// <summary>
    /// Calls back once: with the view when it is on screen, or with null when the creative does not decode.
    /// </summary>
    public static void Show(string name, string displayContent, Action<FullScreenView?> shown)
    {
        var creative = new Creative(displayContent, Canvas.ScreenSize);

        // The game has asked for an advert, so it gets no more input while the first frame is being decoded.
        var waiting = Overlay.Modal(name + " loading", OverlayLayer.Advert, Color.Clear, pausesGame: false);
        creative.Open(waiting, success =>
        {
            if (!success)
                creative.Dispose();
            shown(success ? new FullScreenView(name, creative) : null);
        });
    }

    public void Close()
    {
        Overlay.Close();
        creative.Dispose();
        Closed?.Invoke();
    }
}
