/*
 * Waits for the game to start and then for the remotely tuned seconds before it asks for a review
 * ticket and launches it. A failure at either stage goes only to the log.
 */
namespace Beltline.Progression;

/// <summary>Asks for a review after some play, once for each installation, whatever comes of it.</summary>
public sealed class RateUsRequest : Component
{
    protected override void OnStart() => GameManager.Instance.GameStart.Add(() =>
    {
        if (!PrefManager.IsRateUsRequested())
            Delay.Seconds(RemoteManager.Instance.RateUsRequest, Request);
    });

    static void Request()
    {
        // Stored before the outcome is known, so a failed request is not repeated either.
        PrefManager.SetRateUsRequested(true);
        OutsideServices.Review.Request((error, ticket) =>
        {
            if (ticket is null)
                AppLog.Info($"QK_ Rate Error 0 : {error}");
            else
                OutsideServices.Review.Launch(ticket, OnLaunchEnded);
        });
    }

    static void OnLaunchEnded(ReviewError error)
    {
        if (error != default)
            AppLog.Info($"QK_ Rate Error 1 : {error}");
    }
}
