namespace HoldTight.Device.Overlays;

/// <summary>From the back to the front; all lie over the game.</summary>
public enum OverlayLayer
{
    Banner,
    Advert,
    Dialog,
    Notice,
}
