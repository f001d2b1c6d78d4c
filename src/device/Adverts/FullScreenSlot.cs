namespace HoldTight.Device.Adverts;

/// <summary>Holds an interstitial or a rewarded video.</summary>
internal sealed class FullScreenSlot(SampleAdvertNetwork network, bool isRewarded) : AdvertSlot(network)
{
    public event Action? ShowFailed;

    /// <summary>The video has been watched to its end. <see cref="Closed"/> follows.</summary>
    public event Action? Rewarded;

    public event Action? Closed;

    public bool IsOnScreen { get; private set; }

    public void Show()
    {
        var canShow = IsLoaded && !IsOnScreen && !Network.Settings.FailToShow;
        IsLoaded = false;
        if (!canShow)
        {
            MainThread.Post(() => ShowFailed?.Invoke());
            return;
        }

        IsOnScreen = true;
        var creative = Network.NextCreative();
        SampleCard.Open(creative, isRewarded ? Network.Settings.VideoSeconds : null, () => Click(creative), End);
        ReportShown();
    }

    /// <summary>Drops a loaded advert that has gone stale; false when there was none.</summary>
    public bool Expire()
    {
        var wasLoaded = IsLoaded;
        IsLoaded = false;
        return wasLoaded;
    }

    private void End(bool watchedToEnd) => MainThread.Post(() =>
    {
        IsOnScreen = false;
        if (watchedToEnd)
            Rewarded?.Invoke();
        Closed?.Invoke();
    });
}
