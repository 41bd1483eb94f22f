namespace Beltline.Progression;

/// <summary>The map of the campaign. It opens over a paused game when the scene starts and after every cleared level.</summary>
public sealed class StateMapController : Component
{
    const float FlightSeconds = 1;
    const float DiveSeconds = 0.75f;
    const float FireworksSeconds = 3;

    static readonly Vector3 Overhead = new(0, 25, 0);
    static readonly Vector3 DiveEnd = new(0, 5, 0);

    public required SceneObject stateMapCamera;
    public required Template arrowRenderer;

    /// <summary>The button and the counter. Not a direct child, since those are all shown the moment the map opens.</summary>
    public required SceneObject uiCanvas;

    public required Canvas canvasGraphicRaycaster;
    public required Material[] waveMaterials;
    public required Label buttonText;
    public required Label stateInfoText;

    /// <summary>Moves the camera from straight above a state to where its tilt centres it.</summary>
    public Vector3 offset;

    public string buttonPrefix = "";
    public string stateInfoPrefix = "";

    readonly List<ArrowRenderer> arrowList = [];
    StateMapPart[] stateMapParts = [];
    StateMapPart nextState = null!;
    ParticleManager particleManager = null!;
    Vector3 initialCamPoint;

    /// <summary>One for each level, until there are no more.</summary>
    int StatesWon => Math.Min(PrefManager.GetLevel, stateMapParts.Length);

    StateMapPart CurrentState => stateMapParts[StatesWon - 1];

    /// <summary>Dives into the next state and lets the game go on.</summary>
    public void HideMap()
    {
        canvasGraphicRaycaster.TakesTouches = false;
        FlyTo(nextState.GetStateCenter() + DiveEnd, DiveSeconds).OnComplete(() =>
        {
            Object.SetActiveChildren(false);
            ActionManager.ChangeTimeScaleStatus.Raise(false);
        });
    }

    /// <summary>Flies to the state that was just reached and lights it.</summary>
    public void LevelEnd() => Open().OnComplete(() =>
    {
        CurrentState.SetActiveMapPart(true);
        particleManager.GetParticle(
            ParticleType.StateOpenParticle, CurrentState.GetStateCenter(), Vector3.Zero, Vector3.Zero, null, FireworksSeconds);
        ShowProgress();
    });

    protected override void OnCreate()
    {
        if (!RemoteManager.Instance.StateMapStatus)
        {
            Object.SetActive(false);
            return;
        }

        initialCamPoint = stateMapCamera.Transform.Position;
        stateMapParts = [.. Object.FindAllInChildren<StateMapPart>(includeInactive: true)];
        foreach (var part in stateMapParts)
            part.Init();
        particleManager = VelmoraManagers.Instance.ParticleManager;

        ActionManager.OnLevelEndPanelClosed.Add(LevelEnd);
        ActionManager.OnLevelEndPanelClosed.Add(CountSavedState);
        ActionManager.GetCurrentStateInfo.Install(() => CurrentState.GetStateInfo());
    }

    protected override void OnStart()
    {
        foreach (var part in stateMapParts.AsSpan(0, StatesWon))
            part.SetActiveMapPart(true);
        Open();
        ShowProgress();
        StartRoutine(RunWaves());
    }

    protected override void OnDestroy() => SetWaveTime(0);

    static void CountSavedState() => ActionManager.UpdateAchievementData.Raise(AchievementType.SaveState, 1);

    /// <summary>Shows the map and answers the camera's flight, at whose end the button appears.</summary>
    Tween Open()
    {
        uiCanvas.SetActive(false);
        canvasGraphicRaycaster.TakesTouches = true;
        ActionManager.ChangeTimeScaleStatus.Raise(true);
        stateMapCamera.Transform.Position = initialCamPoint;
        Object.SetActiveChildren(true);

        nextState = stateMapParts[Math.Min(StatesWon, stateMapParts.Length - 1)];
        buttonText.Text = buttonPrefix + nextState.StateShortName;
        return FlyTo(CurrentState.GetStateCenter() + Overhead + offset, FlightSeconds).OnComplete(ShowUI);
    }

    Tween FlyTo(Vector3 point, float seconds) => stateMapCamera.Transform.MoveTo(point, seconds).Eased(Ease.InQuad).InRealTime();

    void ShowUI()
    {
        uiCanvas.SetActive(true);
        uiCanvas.Transform.ScaleTo(Transform.LocalScale * 1.1f, 0.25f).Loop(2, LoopKind.Yoyo).InRealTime();
    }

    /// <summary>Sets the counter, and points the arrow from the present state to the next.</summary>
    void ShowProgress()
    {
        stateInfoText.Text = $"{stateInfoPrefix}{StatesWon}/{stateMapParts.Length}";

        foreach (var old in arrowList)
            old.Object.Destroy();
        arrowList.Clear();
        if (CurrentState.GetInactiveNeigbors().Count == 0)
            return;

        Vector3 from = CurrentState.GetStateCenter(), to = nextState.GetStateCenter(), margin = (to - from) / 6;
        var arrow = arrowRenderer.Create(Transform).Get<ArrowRenderer>();
        arrow.SetPositions(from + margin, to - margin);
        arrowList.Add(arrow);
    }

    // The game is paused whenever the sea shows, so it needs a clock of its own.
    IEnumerable<Wait> RunWaves()
    {
        while (true)
        {
            yield return Wait.Frame;
            SetWaveTime((float)GameTime.RealNow);
        }
    }

    void SetWaveTime(float seconds)
    {
        foreach (var material in waveMaterials)
            material.SetFloat(ShaderNames.WaveTime, seconds);
    }
}
