/*
 * Carries the window's pixel size and dots per inch, which WindowManager.GetMetrics writes into
 * the caller's instance.
 */
namespace HoldTight.Device.JavaTypes;

internal sealed class DisplayMetrics
{
    public int WidthPixels { get; set; }
    public int HeightPixels { get; set; }
    public float Xdpi { get; set; }
    public float Ydpi { get; set; }
}
