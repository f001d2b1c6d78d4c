namespace HoldTight.Device.JavaTypes;

/// <summary>The phone's one display, which is the window taken to have the given diagonal.</summary>
internal sealed class WindowManager(float diagonalInches)
{
    public WindowManager GetDefaultDisplay() => this;

    public void GetMetrics(DisplayMetrics metrics)
    {
        (metrics.WidthPixels, metrics.HeightPixels) = (Screen.Width, Screen.Height);
        metrics.Xdpi = metrics.Ydpi = Screen.Size.Length() / diagonalInches;
    }
}
