namespace Tarnwell.VarazAririv;

/// <summary>Loads one kind of advert after a wait that doubles with each failure.</summary>
internal sealed class BackOffLoader(Component host, float startingDelay, Func<bool> isLoaded, Action load)
{
    private int failures;
    private bool waiting;

    public void LoadNext()
    {
        if (waiting || isLoaded())
            return;

        waiting = true;
        host.AfterRealSeconds(startingDelay * MathF.Pow(2, failures), () =>
        {
            waiting = false;
            load();
        });
    }

    public void CountSuccess() => failures = 0;

    public void CountFailure() => failures++;
}
