/*
 * Holds the settings of rewarded adverts, which start from the shared defaults.
 */
namespace Hestral.CrossPromo;

public sealed class RewardedConfiguration : AdUnitConfiguration;
