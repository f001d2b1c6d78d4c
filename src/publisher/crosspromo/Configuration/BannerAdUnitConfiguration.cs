/*
 * Gives banners a settings type of their own, with the inherited defaults unchanged.
 */
namespace Hestral.CrossPromo;

public sealed class BannerAdUnitConfiguration : AdUnitConfiguration;
