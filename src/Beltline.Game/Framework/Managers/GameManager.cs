namespace Velmora;

/// <summary>Whether play has begun or ended in this run of the game scene, and the one way to reload that scene.</summary>
public sealed class GameManager : Component
{
    public static GameManager Instance => OnDemand<GameManager>.Get(static created => created.Wake());

    /// <summary>A level's scenery has started.</summary>
    public HubEvent GameInit { get; } = new();

    /// <summary>The player pressed play.</summary>
    public HubEvent GameStart { get; } = new();

    public HubEvent FinishEnter { get; } = new();
    public HubEvent GameWin { get; } = new();

    /// <summary>The base has fallen.</summary>
    public HubEvent GameFail { get; } = new();

    /// <summary>The scene is about to reload, and the hub is already empty.</summary>
    public HubEvent GameRestart { get; } = new();

    /// <summary>Play has begun and has been neither won nor lost.</summary>
    public bool ExecuteGame => IsGameStarted && !IsGameFinish;

    bool IsGameStarted { get; set; }
    bool IsGameFinish { get; set; }
    bool IsFinishEnter { get; set; }

    public void RestartLevel()
    {
        // In this order, because a dying tween may still open a panel that pauses.
        Tweens.KillAll();
        GameTime.Scale = 1;
        ActionManager.ClearActionManagerData();
        GameRestart.Raise();
        Scene.Load(ZundUtil.MAIN_SCENE);
    }

    public void NextLevel()
    {
        PrefManager.SetByPass(true);
        PrefManager.IncrementLevel();
        RestartLevel();
    }

    /// <summary>The first level has none before it and is restarted.</summary>
    public void PreviousLevel()
    {
        PrefManager.SetByPass(true);
        if (PrefManager.GetLevel > 1)
            PrefManager.DecrementLevel();
        RestartLevel();
    }

    // Nobody can reach the events before this has run, so every other listener finds the flags already set.
    void Wake()
    {
        GameStart.Add(() => IsGameStarted = true);
        GameWin.Add(() => IsGameFinish = true);
        GameFail.Add(() => IsGameFinish = true);
        FinishEnter.Add(() => IsFinishEnter = true);
    }
}
