using System.Globalization;

namespace HoldTight.Device;

/// <summary>
/// The words of what the phone draws over the game: advert marks and buttons, the review sheet, notices. They speak the
/// game's language, so the game hands its text table over as it starts. Until it has, and for a key that its table
/// lacks (a table downloaded before the key was added, say), the English here is shown.
/// </summary>
public static class DeviceTexts
{
    private const string SecondsMark = "{0}";

    /// <summary>The game's text for a key, or the empty text when it has none.</summary>
    public static Func<string, string>? Source { get; set; }

    /// <summary>Raised on the main thread once the game's table has changed, so that open views write their words anew.</summary>
    public static event Action? Changed;

    public static string AdvertMark => Get("menu.advert", "Ad");

    public static string SampleAdvertMark => Get("advert.sample", "Sample advert");

    public static string BannerAction => Get("advert.look", "Look");

    public static string CardAction => Get("advert.takelook", "Take a look");

    public static string RewardEarned => Get("advert.rewardearned", "Reward earned");

    public static string ReviewHint => Get("review.hint", "Tap a star to give your rating.");

    public static string ReviewLater => Get("review.notnow", "Not now");

    public static string ReviewSubmit => Get("review.submit", "Submit");

    public static string StoreNotice => Get("notice.store", "On a phone, the store would open");

    public static string NoBrowserNotice => Get("notice.nobrowser", "No browser to open this page");

    /// <summary>
    /// The text puts the seconds where "{0}" stands, with the unit that its language writes. A text from before it had
    /// that place, as an older downloaded table may hold, is followed by the number.
    /// </summary>
    public static string RewardIn(int seconds)
    {
        var text = Get("advert.rewardin", "Reward in {0} s");
        var number = seconds.ToString(CultureInfo.InvariantCulture);
        return text.Contains(SecondsMark, StringComparison.Ordinal)
            ? text.Replace(SecondsMark, number, StringComparison.Ordinal)
            : $"{text} {number}";
    }

    public static string ReviewTitle(string productName) => $"{Get("review.title", "Rate")} {productName}";

    /// <summary>Tells the open views that the game's table has changed.</summary>
    public static void NoteChange() => Changed?.Invoke();

    private static string Get(string key, string english) => Source?.Invoke(key) is { Length: > 0 } text ? text : english;
}
