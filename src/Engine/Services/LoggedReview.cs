namespace Corvane.Engine;

/// <summary>The desktop has no store, so a review is a line in the log.</summary>
internal sealed class LoggedReview : IReviewService
{
    public Task<object> Request() => Task.FromResult<object>(Application.Settings.Identifier);

    public void Launch(object reviewInfo) => ConsoleLog.Info($"The store's review of {reviewInfo} would open now.");
}
