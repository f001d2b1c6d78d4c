namespace Hestral.CrossPromo.Vorn;

public sealed class QueueAdUnits
{
    public BannerQueueResponseElement[]? banner;
    public InterstitialQueueResponseElement[]? interstitial;
    public RewardedQueueResponseElement[]? rewarded;
    public EmbeddedSquareQueueResponseElement[]? video;
}
