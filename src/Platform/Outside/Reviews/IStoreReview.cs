namespace Kavro.Platform.Outside.Reviews;

/// <summary>An app store's in-game review dialog.</summary>
public interface IStoreReview
{
    void RequestReviewInfo(Action<ReviewInfo?, ReviewError> done);

    void Launch(ReviewInfo info, Action<ReviewError> done);
}
