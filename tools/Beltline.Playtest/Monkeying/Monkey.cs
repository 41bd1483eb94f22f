namespace Beltline.Playtest;

/// <summary>Does at random all that a player, a device and the outside services can do to the game.</summary>
public sealed class Monkey(GameSession session, Random chance)
{
    const double MeanSecondsBetweenChecks = 30;

    readonly DrawList picture = new();

    /// <summary>How often each button was aimed at, so that the seldom seen get their turn.</summary>
    readonly Dictionary<string, int> aimedAt = [];

    double elapsed;

    /// <summary>Hears a line for each check.</summary>
    public Action<string>? Progress { get; init; }

    public int Taps { get; private set; }

    /// <summary>What kept the battle from running again, which ends the play.</summary>
    public string? Obstacle { get; private set; }

    HeadlessHost Host => session.Host;

    StandIns Services => session.StandIns;

    public void Play(double seconds)
    {
        (int Weight, Action Act)[] antics =
        [
            (400, TapButton), (40, HammerButton), (40, TapTwoButtons), (120, () => Tap(chance.PointOnScreen())),
            (60, Drag), (15, TurnWheel), (150, () => Wait(chance.NextDouble() * 2)), (25, () => Wait(chance.Next(5, 25))),
            (15, LookAway), (20, ScriptAds), (12, () => Services.Internet.IsOnline = !chance.OneIn(3)), (3, Restart),
        ];
        Action[] urn = [.. antics.SelectMany(antic => Enumerable.Repeat(antic.Act, antic.Weight))];

        ListenToLog();
        while (elapsed < seconds && Obstacle is null)
        {
            var check = Math.Min(seconds, elapsed + chance.NextDouble() * 2 * MeanSecondsBetweenChecks);
            while (elapsed < check)
            {
                chance.OneOf(urn)();
                Wait(chance.NextDouble() * 0.2);
                picture.Capture();
            }
            Check();
            LetBattleRun();
        }
    }

    // Random taps keep some panel open most of the time, and a level would never come to its end.
    void LetBattleRun()
    {
        for (var left = chance.Next(60); left > 0 && GameTime.Scale > 0; left--)
            Wait(1);
    }

    void Check()
    {
        Services.Internet.IsOnline = true;
        Obstacle = Host.FindObstacle();
        Progress?.Invoke(
            $"{elapsed / 60:0.0} min: level {PrefManager.GetLevel}, {PrefManager.GetMoney} money, {aimedAt.Count} buttons tried");
    }

    void Wait(double seconds)
    {
        Host.Run(seconds);
        elapsed += seconds;
    }

    void Tap(Vector2 point)
    {
        Taps++;
        Host.Tap(point);
        elapsed += 2.0 / Host.FramesPerSecond;
    }

    Vector2 Aim()
    {
        var targets = Scene.FindAll<IPointerDownListener>().Select(listener => ((Component)listener).Object)
            .Concat(Scene.FindAll<GunSlotButton>().Select(marker => marker.Object))
            .Where(Finger.CanReach)
            .Select(target => (Point: Finger.PointOn(target)!.Value, Path: Finger.PathOf(target.Transform)))
            .ToList();
        if (targets.Count == 0)
            return chance.PointOnScreen();

        var (point, path) = targets.MinBy(target => chance.NextDouble() * Math.Sqrt(1 + aimedAt.GetValueOrDefault(target.Path)));
        aimedAt[path] = aimedAt.GetValueOrDefault(path) + 1;
        return point;
    }

    // Most videos are left to run, or their rewards would hardly ever be tried.
    void TapButton()
    {
        if (Services.Ads.Card is { } card && !chance.OneIn(4))
            Wait(card.SecondsLeft);
        else
            Tap(Aim());
    }

    void HammerButton()
    {
        var point = Aim();
        for (var taps = chance.Next(2, 12); taps > 0; taps--)
            Tap(point);
    }

    // The second tap lands while the first one's panel, video or reload is still on its way.
    void TapTwoButtons()
    {
        var (first, second) = (Aim(), Aim());
        Tap(first);
        Tap(second);
    }

    void Drag()
    {
        var seconds = chance.NextDouble();
        Host.Drag(chance.OneIn(2) ? Aim() : chance.PointOnScreen(), chance.PointOnScreen(), seconds);
        elapsed += seconds;
    }

    void TurnWheel()
    {
        Pointer.ReportMove(chance.PointOnScreen());
        Pointer.ReportWheel(chance.Next(-10, 11));
    }

    void LookAway()
    {
        Host.App.SetFocus(false);
        Wait(chance.OneOf(0, 0.1, 3));
        Host.Clock.Advance(TimeAway());
        Host.App.SetFocus(true);
    }

    void ScriptAds()
    {
        var (loadOdds, displayOdds) = (chance.OneOf(0, 0, 0.5, 1), chance.OneOf(0, 0, 0, 0.5));
        Services.Ads.FailsToLoad = _ => chance.NextDouble() < loadOdds;
        Services.Ads.FailsToDisplay = _ => chance.NextDouble() < displayOdds;
    }

    void Restart()
    {
        var (level, money) = (PrefManager.GetLevel, PrefManager.GetMoney);
        session.Relaunch(TimeAway());
        ListenToLog();
        Services.Internet.IsOnline = !chance.OneIn(4);
        if (PrefManager.GetLevel < level || PrefManager.GetMoney < money)
            throw new InvalidOperationException($"A restart lost progress: it was level {level} with {money} money.");
    }

    // A clock can also be put back.
    TimeSpan TimeAway() => TimeSpan.FromMinutes(chance.OneOf(0, 0, 1, 45, 13 * 60, 25 * 60, 400 * 24 * 60, -90, -3 * 24 * 60));

    // Nothing here damages a file, so the game must never take one of its own saves for damaged.
    static void ListenToLog() => AppLog.Written += line =>
    {
        if (line.StartsWith("warning:") && line.Contains(".corrupt"))
            AppLog.Fault(new InvalidOperationException($"The log says \"{line}\""));
    };
}
