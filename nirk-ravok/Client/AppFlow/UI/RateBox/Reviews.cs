namespace NIRK.Ravok.Game;

public enum ReviewErrorCode
{
    NoError,
    StoreNotFound,
    LaunchFailed,
}

/// <summary>One step of a review, which a store finishes in its own time.</summary>
public sealed class ReviewOperation
{
    public bool IsDone { get; set; }

    public ReviewErrorCode Error { get; set; }
}

/// <summary>A store's way to rate a game without leaving it: request a review, then launch it.</summary>
public interface IReviewManager
{
    ReviewOperation RequestReviewFlow();

    ReviewOperation LaunchReviewFlow(ReviewOperation finishedRequest);
}

/// <summary>A desktop has no store, so every review fails and the game's site is offered instead.</summary>
public sealed class DesktopReviewManager : IReviewManager
{
    public ReviewOperation RequestReviewFlow() => new() { IsDone = true, Error = ReviewErrorCode.StoreNotFound };

    public ReviewOperation LaunchReviewFlow(ReviewOperation finishedRequest) => new() { IsDone = true, Error = ReviewErrorCode.LaunchFailed };
}
