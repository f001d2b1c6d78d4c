/*
 * Carries out the loading that the slots share: Load waits, settles IsLoaded and then raises
 * Loaded or LoadFailed. Derived slots clear IsLoaded when the advert is spent.
 */
namespace HoldTight.Device.Adverts;

/// <summary>Holds one advert of one format, from its request until it is spent.</summary>
internal abstract class AdvertSlot(SampleAdvertNetwork network)
{
    public event Action? Loaded;
    public event Action? LoadFailed;
    public event Action? Shown;
    public event Action? Clicked;

    public bool IsLoading { get; private set; }
    public bool IsLoaded { get; protected set; }

    protected SampleAdvertNetwork Network => network;

    public void Load()
    {
        // The load already under way answers for this request too.
        if (IsLoading)
            return;

        IsLoading = true;
        DeviceTimer.After(network.Settings.LoadSeconds, () =>
        {
            IsLoading = false;
            // Fill is read when the wait ends, and false also clears an advert already held.
            IsLoaded = network.Settings.Fill;
            (IsLoaded ? Loaded : LoadFailed)?.Invoke();
        });
    }

    protected void ReportShown() => Shown?.Invoke();

    protected void Click(SampleCreative creative)
    {
        Clicked?.Invoke();
        creative.OpenStorePage();
    }
}
