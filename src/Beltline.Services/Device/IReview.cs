namespace Beltline.Services;

/// <summary>The store's prompt to rate the game. Both steps complete in a later frame.</summary>
public interface IReview
{
    /// <summary>Answers a ticket, or the error that stands in its way.</summary>
    void Request(Action<ReviewError, ReviewTicket?> onAnswered);

    void Launch(ReviewTicket ticket, Action<ReviewError> onEnded);
}
