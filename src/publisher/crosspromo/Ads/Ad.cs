namespace Hestral.CrossPromo;

/// <summary>The events and the end of life that all four formats share.</summary>
public abstract class Ad : IAd
{
    private volatile bool isDestroyed;

    public event Action? Shown;

    public event Action? Hidden;

    public event Action? ShowFailed;

    public event Action? Clicked;

    protected bool IsDestroyed => isDestroyed;

    public abstract void Show();

    public abstract void Hide();

    public abstract void Destroy();

    public abstract void Impress();

    public void Click() => _ = ClickAsync();

    /// <summary>Reports the click to the service; false when the tap does not count as one.</summary>
    protected abstract Task<bool> ReportClick();

    protected void MarkDestroyed() => isDestroyed = true;

    /// <summary>False for a destroyed advert, if the exception policy lets the call return at all.</summary>
    protected bool EnsureAlive()
    {
        if (!isDestroyed)
            return true;

        Exceptions.Throw(new InvalidOperationException(
            "This ad is disposed and should no longer be used. Request new ad through the service."));
        return false;
    }

    protected void RaiseShown() => Shown?.Invoke();

    protected void RaiseShowFailed() => ShowFailed?.Invoke();

    protected void RaiseHidden() => Hidden?.Invoke();

    protected void DropHiddenSubscribers() => Hidden = null;

    private async Task ClickAsync()
    {
        try
        {
            if (await ReportClick())
                Clicked?.Invoke();
        }
        catch (Exception error)
        {
            Log.Error($"[CP] Exception during click.\n{error}");
        }
    }
}
