namespace Hestral.CrossPromo.Vorn;

/// <summary>The ad lists of "api/queue"; an entry that is not an object is read as null.</summary>
public sealed class QueueAdUnits
{
    public BannerQueueResponseElement?[]? banner;
    public InterstitialQueueResponseElement?[]? interstitial;
    public RewardedQueueResponseElement?[]? rewarded;
    public EmbeddedSquareQueueResponseElement?[]? video;
}
