/*
 * Shows a loaded banner as an overlay strip. The strip field doubles as the on-screen flag, so
 * showing twice opens one.
 */
using HoldTight.Device.Overlays;

namespace HoldTight.Device.Adverts;

internal sealed class BannerSlot(SampleAdvertNetwork network) : AdvertSlot(network)
{
    private Overlay? strip;

    public bool IsOnScreen => strip is not null;

    public void SetVisible(bool visible)
    {
        if (!visible)
        {
            // Hiding leaves IsLoaded alone, so the banner can return without another load; Discard
            // clears it.
            strip?.Close();
            strip = null;
        }
        else if (IsLoaded && strip is null)
        {
            var creative = Network.NextCreative();
            strip = SampleBanner.Open(creative, () => Click(creative));
            ReportShown();
        }
    }

    public void Discard()
    {
        SetVisible(false);
        IsLoaded = false;
    }
}
