namespace Corvane.Engine;

/// <summary>The store's flow for rating the game without leaving it.</summary>
public interface IReviewService
{
    /// <returns>What the store wants to be given back for the launch. The task may end on any thread.</returns>
    Task<object> Request();

    void Launch(object reviewInfo);
}
