namespace Hangtime.Providers;

/// <summary>The store's in-game review, which asks the player for stars without leaving the game.</summary>
public interface IReview
{
    /// <summary>Prepares a review. The answer comes later: null, or the error that stands in the way.</summary>
    void RequestFlow(Action<string?> done);

    /// <summary>Shows the review prepared last, and answers whether it went through.</summary>
    void LaunchFlow(Action<bool> done);
}
