/*
 * Decides whether an ad may be shown; a filter without state implements only CanShowAd.
 */
namespace Hestral.CrossPromo;

public interface IAdFilter
{
    void Initialize()
    {
    }

    void Deinitialize()
    {
    }

    bool CanShowAd(AdFilterArgs args);
}
