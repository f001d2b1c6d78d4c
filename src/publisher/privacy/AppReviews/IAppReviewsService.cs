namespace Hestral.AppReviews;

[ServiceIdentifyingType]
public interface IAppReviewsService : IAsyncCoreService
{
    /// <summary>
    /// Asks for the store's review prompt. Whether it appears, and what the user does, never comes back.
    /// </summary>
    void RequestReview();
}
