namespace HoldTight.Device;

/// <summary>
/// The words of what the phone draws over the game: advert marks and buttons, the review sheet, notices. They speak the
/// game's language, so the game hands its text table over as it starts. Until it has, and for a key that its table
/// lacks (a table downloaded before the key was added, say), the English here is shown.
/// </summary>
public static class DeviceTexts
{
    /// <summary>The game's text for a key, or the empty text when it has none.</summary>
    public static Func<string, string>? Source { get; set; }

    internal static string AdvertMark => Get("menu.advert", "Ad");

    internal static string SampleAdvertMark => Get("advert.sample", "Sample advert");

    internal static string BannerAction => Get("advert.look", "Look");

    internal static string CardAction => Get("advert.takelook", "Take a look");

    internal static string RewardEarned => Get("advert.rewardearned", "Reward earned");

    internal static string ReviewHint => Get("review.hint", "Tap a star to give your rating.");

    internal static string ReviewLater => Get("review.notnow", "Not now");

    internal static string ReviewSubmit => Get("review.submit", "Submit");

    internal static string StoreNotice => Get("notice.store", "On a phone, the store would open");

    internal static string NoBrowserNotice => Get("notice.nobrowser", "No browser to open this page");

    /// <summary>Like the game's own counts, the number follows the words.</summary>
    internal static string RewardIn(int seconds) => $"{Get("advert.rewardin", "Reward in")} {seconds}";

    internal static string ReviewTitle(string productName) => $"{Get("review.title", "Rate")} {productName}";

    private static string Get(string key, string english) => Source?.Invoke(key) is { Length: > 0 } text ? text : english;
}
