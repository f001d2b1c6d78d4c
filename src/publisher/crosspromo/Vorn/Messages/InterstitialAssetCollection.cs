/*
 * Gives interstitials a concrete asset type with html and video inherited unchanged.
 */
namespace Hestral.CrossPromo.Vorn;

public sealed class InterstitialAssetCollection : FullScreenAssetCollection;
