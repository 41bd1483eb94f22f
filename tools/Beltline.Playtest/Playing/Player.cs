namespace Beltline.Playtest;

/// <summary>Plays the game from a freshly loaded game scene, with nothing but taps.</summary>
public sealed class Player(HeadlessHost host, Policy policy)
{
    /// <summary>Seconds between two looks at the screen.</summary>
    const double Glance = 0.4;

    /// <summary>Seconds after which a wave that is neither won nor lost counts as stuck.</summary>
    const double Patience = 600;

    const int LossesToGiveUpALevel = 40;

    readonly List<int> lostLevels = [];
    readonly Logbook logbook = new();
    readonly int firstLevel = PrefManager.GetLevel;
    readonly double start = GameTime.Now;
    GameManager? watched;

    /// <summary>Hears a line for each wave won or lost.</summary>
    public Action<string>? Progress { get; init; }

    public PlayResult Result => new(
        LevelsCleared: PrefManager.GetLevel - firstLevel,
        Losses: lostLevels.Count,
        FirstLossLevel: lostLevels.FirstOrDefault(),
        GameSeconds: Math.Round(GameTime.Now - start, 2),
        Floor: ActionManager.PlayerSaveData.Ask(UpgradeDataType.Floor).upgradeLevel,
        OpenSlots: ActionManager.GetShopData.Ask().GetAllActiveSlots().Length);

    /// <summary>The longest stretch of game time without a purchase, in seconds.</summary>
    public double LongestWait => logbook.LongestWait;

    bool GivesUp => policy == Policy.Idle
        ? lostLevels.Count > 0
        : lostLevels.Count(level => level == PrefManager.GetLevel) >= LossesToGiveUpALevel;

    /// <summary>Plays until so many levels are cleared, or until it gives up.</summary>
    public void Play(int levels)
    {
        while (PrefManager.GetLevel - firstLevel < levels && !GivesUp)
            PlayWave();
    }

    /// <summary>Plays for about so many seconds, wherever they lead.</summary>
    public void PlayFor(double seconds)
    {
        for (var end = GameTime.RealNow + seconds; GameTime.RealNow < end;)
            Act();
    }

    void PlayWave()
    {
        var (before, since) = (Standing(), GameTime.RealNow);
        while (Standing() == before)
        {
            if (GameTime.RealNow - since > Patience)
                throw new InvalidOperationException($"Stuck on wave {before.Wave + 1} of level {before.Level}.");
            Act();
        }

        // The way back to the first wave after a loss is neither.
        if (lostLevels.Count > before.Losses)
            Tell("lost");
        else if (Standing().CompareTo(before) > 0)
            Tell("won");

        void Tell(string outcome) =>
            Progress?.Invoke($"level {before.Level} wave {before.Wave + 1} {outcome} {logbook.CloseWave()}");
    }

    (int Level, int Wave, int Losses) Standing() => (PrefManager.GetLevel, PrefManager.GetLevelWaveIndex(), lostLevels.Count);

    void Act()
    {
        // A retry brings a new scene, and with it a new play state.
        if (watched != GameManager.Instance)
        {
            (watched = GameManager.Instance).GameFail.Add(() => lostLevels.Add(PrefManager.GetLevel));
            logbook.Watch();
        }
        logbook.Update();

        if (Scene.Find<PlayButton>() is not null)
            host.BeginPlay();
        else if (!host.TryDismiss() && policy == Policy.Buyer && watched.ExecuteGame)
            Buyer.Act(host);
        host.Run(Glance);
    }
}
