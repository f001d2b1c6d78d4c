/*
 * Checks the review sheet by tapping it as a player would and reading the journal for what was
 * submitted.
 */
using Hestral.AppReviews;
using static Hestral.Privacy.Tests.Phone;

namespace Hestral.Privacy.Tests;

public class AppReviewsTests
{
    /// <summary>
    /// With no consent views configured, no consent screen stands in front of the sheet.
    /// </summary>
    private const string NothingToAsk = "{'consent':{'consentTypeViewConfigurations':[]}}";

    private static IAppReviewsService Reviews => Core.GetService<IAppReviewsService>()!;

    [Fact]
    public void The_sheet_takes_a_rating_only_once_a_star_is_chosen() => Run(
        engine =>
        {
            Reviews.RequestReview();
            // Asking twice must still give one sheet: a single rated Submit closes it and leaves
            // one journal entry.
            Reviews.RequestReview();
            engine.Step(2);

            // No star is chosen yet, so this tap must neither submit nor close the sheet.
            engine.Tap("Submit");
            engine.Tap("Star 4");
            engine.Tap("Submit");

            Assert.False(TestEngine.Shows("Submit") || FrameLoop.IsPaused);
            Assert.Equal(["{'rating':4}"], Journal.Details("appReviews.submit"));
        },
        NothingToAsk);

    [Fact]
    public void A_stopped_service_shows_nothing() => Run(
        _ =>
        {
            Reviews.Deinitialize();

            Reviews.RequestReview();

            Assert.False(TestEngine.Shows("Submit"));
        },
        NothingToAsk);
}
