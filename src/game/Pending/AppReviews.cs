// Stands in until the privacy project has its code; delete it then.
namespace Hestral.AppReviews;

internal interface IAppReviewsService { void RequestReview(); }
