/*
 * Keeps the inherited placement and one download in advance for interstitials.
 */
namespace Hestral.CrossPromo;

public sealed class InterstitialConfiguration : AdUnitConfiguration;
