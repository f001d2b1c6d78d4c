/*
 * Turns an advert format into culture-independent lower-case text, such as "embeddedsquare" for
 * EmbeddedSquare.
 */
namespace Hestral.CrossPromo;

internal static class AdUnitNames
{
    public static string LogName(this AdUnit adUnit) => adUnit.ToString().ToLowerInvariant();
}
