namespace Kavro.Platform.Outside.Reviews;

/// <summary>Without a store there is no review dialog.</summary>
public sealed class NoStoreReview : IStoreReview
{
    public void RequestReviewInfo(Action<ReviewInfo?, ReviewError> done) => MainThread.Post(() => done(null, ReviewError.NoStore));

    public void Launch(ReviewInfo info, Action<ReviewError> done) => MainThread.Post(() => done(ReviewError.NoStore));
}
