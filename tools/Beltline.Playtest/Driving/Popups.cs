namespace Beltline.Playtest;

/// <summary>How a player who wants only the battle gets past everything else.</summary>
public static class Popups
{
    /// <summary>For each popup, the button that leaves it without asking for a video.</summary>
    static readonly string[] WaysOut =
    [
        "Close",
        "Daily gift/CLAIM",
        "Offer/No thanks",
        "Fail/RETRY",
        "Win/NEXT",
        "No connection/RETRY",
        "Level end/CONTINUE",
        "State map/GO",
        "Offline earning/Plain claim",
        "Tutorial overlay/Focus",
    ];

    /// <summary>Leaves the topmost popup, if it can be left just now.</summary>
    public static bool TryDismiss(this HeadlessHost host) => host.TryTap(
        Scene.FindAll<Button>().Select(button => button.Object).Where(button => WaysOut.Any(way => Finger.IsAt(button, way))));

    /// <summary>Dismisses popups until a condition holds, and says whether it did within the time.</summary>
    public static bool DismissUntil(this HeadlessHost host, Func<bool> condition, double atMostSeconds = 30)
    {
        const double glance = 0.2;
        for (var left = atMostSeconds; left > 0 && !condition(); left -= glance)
        {
            host.TryDismiss();
            host.RunUntil(condition, glance);
        }
        return condition();
    }

    /// <summary>From the logo to the moment when the game scene has been loaded.</summary>
    public static void ReachGameScene(this HeadlessHost host)
    {
        if (!host.RunUntil(() => Scene.Name == ZundUtil.MAIN_SCENE, 5))
            throw new InvalidOperationException("The game did not get past its start-up scene.");
    }

    /// <summary>From a freshly loaded game scene to the screen before play, with nothing over it.</summary>
    public static void ReachPlayButton(this HeadlessHost host)
    {
        if (!host.DismissUntil(() => GameTime.Scale > 0 && Scene.Find<PlayButton>() is { } play && Finger.CanReach(play.Object)))
            throw new InvalidOperationException("The play button cannot be reached.");
    }

    /// <summary>From a freshly loaded game scene into the battle.</summary>
    public static void BeginPlay(this HeadlessHost host)
    {
        host.ReachPlayButton();
        host.Tap<PlayButton>();
    }

    /// <summary>Lets the battle run for seconds of game time, dismissing whatever interrupts it.</summary>
    public static void Fight(this HeadlessHost host, double gameSeconds)
    {
        var end = GameTime.Now + gameSeconds;
        if (!host.DismissUntil(() => GameTime.Now >= end, gameSeconds * 2 + 30))
            throw new InvalidOperationException("The battle does not go on.");
    }
}
