/*
 * Answers both review steps through MainThread.Post, with results that can be set from outside and
 * counts of the calls.
 */
namespace Beltline.Services;

/// <summary>A review flow that completes without showing anything.</summary>
public sealed class LocalReview : IReview
{
    public ReviewError RequestError { get; set; }
    public ReviewError LaunchError { get; set; }
    public int RequestCount { get; private set; }
    public int LaunchCount { get; private set; }

    public void Request(Action<ReviewError, ReviewTicket?> onAnswered)
    {
        var ticket = new ReviewTicket(++RequestCount);
        // Reads RequestError when the posted action runs, so a value set after the call still
        // decides the answer.
        MainThread.Post(() => onAnswered(RequestError, RequestError == ReviewError.None ? ticket : null));
    }

    public void Launch(ReviewTicket ticket, Action<ReviewError> onEnded)
    {
        LaunchCount++;
        // Accepts the newest ticket alone: after two requests, ticket 1 ends in InvalidTicket and
        // ticket 2 in LaunchError.
        MainThread.Post(() => onEnded(ticket.Number == RequestCount ? LaunchError : ReviewError.InvalidTicket));
    }
}
