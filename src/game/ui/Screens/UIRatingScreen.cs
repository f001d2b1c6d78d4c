using System.Globalization;
using Hestral.AppReviews;

namespace HoldTight.Game.UI;

/// <summary>Asks for a rating at the main menu once the player has seen enough of the game.</summary>
public sealed class UIRatingScreen : UIBaseScreen
{
    private const int MostStars = 5;
    private const int SecondsPerDay = 86400;
    private const string ReminderKey = "rate_reminder";

    public string googlePlayID = "";
    public string iosAppID = "";
    public SceneObject stars = null!;
    public List<SceneObject> filledStars = [];
    public Button rateButton = null!;
    public Button laterButton = null!;

    private int rating;
    private Routine? waitingForMenu;

    /// <summary>The dialog is up, so that nothing else opens over it.</summary>
    public static bool isAsking { get; private set; }

    private static bool hasClickedRate
    {
        get => StoredFlag.Get("RatedApp");
        set => StoredFlag.Set("RatedApp", value);
    }

    /// <summary>Local time in ticks. One that cannot be read has passed.</summary>
    private static long nextReminderTime
    {
        get => ReadTicks(StoredSettings.GetString(ReminderKey, "0", IsReminderTime)) ?? 0;
        set => StoredSettings.SetString(ReminderKey, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Later puts the prompt off by a remote number of seconds, at most the largest whole number, from a local clock
    /// that may have been set back since. A moment that no date holds, or one further off, was never written.
    /// </summary>
    internal static bool IsReminderTime(string stored) =>
        ReadTicks(stored) is { } ticks && ticks >= 0
        && ticks <= Math.Min(
            DateTime.MaxValue.Ticks,
            (Clock.Now + TimeSpan.FromSeconds(int.MaxValue) + CultureFree.MostLocalClockSetBack).Ticks);

    private static long? ReadTicks(string stored) =>
        long.TryParse(stored, NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks) ? ticks : null;

    public void ShowRating()
    {
        if (!IsDue())
            return;

        StopRoutine(waitingForMenu);
        if (IsMenuClear())
            Show(safe: RemoteParameters.GetParameter("force_safe_mode_ios", false));
        else
            waitingForMenu = StartRoutine(AskOnceMenuIsClear());
    }

    /// <summary>
    /// Asks unless the player has put it off. <paramref name="safe"/> makes no difference on this platform.
    /// </summary>
    public void Show(bool safe)
    {
        if (Clock.Now.Ticks <= nextReminderTime)
            return;

        if (RemoteParameters.GetParameter("app_reviews_active", false))
        {
            Core.GetService<IAppReviewsService>()?.RequestReview();
            return;
        }

        if (RemoteParameters.GetParameter("set_5_stars_at_start", false))
            SetRating(MostStars);

        EnableButtons(true);
        Show();
    }

    public override void Show()
    {
        base.Show();
        isAsking = true;
    }

    public override void HideInstant()
    {
        base.HideInstant();
        isAsking = false;
    }

    public override void OnHideAnimationFinished()
    {
        base.OnHideAnimationFinished();
        isAsking = false;
    }

    public void SetRating(int num)
    {
        rating = num;
        for (var star = 0; star < filledStars.Count; star++)
            filledStars[star].Active = star < num;
    }

    public void EnableButtons(bool on) => rateButton.Interactable = laterButton.Interactable = on;

    public void OnClickStar(int index) => SetRating(index + 1);

    public void OnClickRate()
    {
        EnableButtons(false);
        hasClickedRate = true;
        var isFiltered = RemoteParameters.GetParameter("filtering_ratings", false)
            && rating <= RemoteParameters.GetParameter("rating_filter_value", 4);
        if (!isFiltered)
            EngineHost.OpenAddress("market://details?id=" + googlePlayID);

        Hide();
    }

    public void OnClickLater()
    {
        EnableButtons(false);
        nextReminderTime = Clock.Now.AddSeconds(RemoteParameters.GetParameter("rating_click_later", SecondsPerDay)).Ticks;
        Hide();
    }

    /// <summary>The calendar and the bonus-level offer of the visit come first (<see cref="MenuDialogs"/>).</summary>
    private static bool IsMenuClear() => MenuDialogs.CalendarIsClosed && MenuDialogs.OfferIsClosed;

    private static bool IsDue()
    {
        var isUnderReview = SharedController.reviewMode
            && RemoteParameters.GetParameter("rating_disabled_when_reviewing", true);
        if (!RemoteParameters.GetParameter("rate_me_active", true) || isUnderReview || hasClickedRate || isAsking)
            return false;

        var isFarEnough = LevelManager.level > RemoteParameters.GetParameter("rating_after_level", 2);
        return isFarEnough && GameManager.instance.receivedFirstVIPOffer;
    }

    /// <summary>
    /// A ride or a bonus level begun from the offer ends the wait, and the next menu visit asks again. A dialog that
    /// was up before the offer may have been answered meanwhile.
    /// </summary>
    private IEnumerator<Wait> AskOnceMenuIsClear()
    {
        yield return Wait.Until(() => IsMenuClear() || !MenuDialogs.MenuIsUp);
        if (MenuDialogs.MenuIsUp && IsDue())
            Show(safe: RemoteParameters.GetParameter("force_safe_mode_ios", false));
    }

    protected override void OnStart() => RemoteParameters.WhenReady(() =>
    {
        ShowRating();

        // This runs again after every later fetch, and one subscription is enough.
        GameEvents.onGameShowMainMenu -= ShowRating;
        GameEvents.onGameShowMainMenu += ShowRating;
    });
}
