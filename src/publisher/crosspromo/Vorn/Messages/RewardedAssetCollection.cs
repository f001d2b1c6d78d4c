/*
 * Gives rewarded ads a concrete form of the full-screen assets, adding nothing.
 */
namespace Hestral.CrossPromo.Vorn;

public sealed class RewardedAssetCollection : FullScreenAssetCollection;
