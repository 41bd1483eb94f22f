namespace Beltline.Progression;

/// <summary>The end of a run: a last chance on every second failure, the fail face on the others, or the win face.</summary>
public sealed class GameEndPanel : UIPanelBase
{
    const float SecondsBeforeWinFace = 1.5f;

    public required GameEndPanelData[] gameEndPanelData;

    // Outlives the scene, so that a retry does not earn a fresh revive.
    static bool isLastChanceOffered;

    GameEndPanelData? activatedPanelData;

    // One hold serves all faces: a release too many would take away the pause of some other open panel.
    bool holdsPause;

    static GameEndPanel() => ProcessState.OnReset(() => isLastChanceOffered = false);

    public enum PanelType
    {
        GameWin = 0,
        GameFail = 1,
        LastChance = 2,
    }

    public void ActivatePanel(bool active, Action? onComplete = null)
    {
        SetShown(active);
        panelGO.Transform.KillTweens();
        if (holdsPause != active)
            ActionManager.ChangeTimeScaleStatus.Raise(holdsPause = active);

        if (active)
            panelGO.PopIn(defaultPanelScale).OnComplete(onComplete);
        else
            onComplete?.Invoke();
    }

    public void ClosePanels()
    {
        ActivatePanel(false);
        HideFaces();
    }

    /// <summary>The last chance has run out.</summary>
    public void OnReviveComplete()
    {
        HideFaces();
        OnGameFail();
    }

    public void GoHomeButton() => GameManager.Instance.RestartLevel();

    public void NextButton() => GameManager.Instance.NextLevel();

    protected override void OnStart()
    {
        GameManager.Instance.GameWin.Add(() => Delay.Seconds(SecondsBeforeWinFace, OnGameWin));
        GameManager.Instance.GameFail.Add(OnGameFail);

        // Whoever announces a revive has just released this panel's hold.
        ActionManager.OnRevive.Add(() => holdsPause = false);
    }

    void OnGameWin()
    {
        Open(PanelType.GameWin);
        ActionManager.OnGameEnd.Raise(true);
    }

    void OnGameFail()
    {
        var face = isLastChanceOffered ? PanelType.GameFail : PanelType.LastChance;
        if (face == PanelType.GameFail)
            ActionManager.OnGameEnd.Raise(false);
        isLastChanceOffered = !isLastChanceOffered;
        Open(face);
    }

    void Open(PanelType face)
    {
        activatedPanelData = gameEndPanelData.First(data => data.panelType == face);
        panelGO = activatedPanelData.panelGO;
        ActivatePanel(true);
    }

    void HideFaces()
    {
        foreach (var face in gameEndPanelData)
            face.panelGO.SetActive(false);
    }
}
