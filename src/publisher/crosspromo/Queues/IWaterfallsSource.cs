namespace Hestral.CrossPromo;

/// <summary>Fills the controllers with lists of ads. The configuration names the class.</summary>
public interface IWaterfallsSource
{
    void Initialize(Func<AdUnit, IAdUnitController?> getAdController);

    void Deinitialize();
}
