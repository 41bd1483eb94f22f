/*
 * Opens when LeaderBoardPanelProcessCompleted is raised, filled from the current state. The three
 * process methods follow a button through its work: the start locks the panel, a failure unlocks
 * it for another try, and completion closes it and raises OnLevelEndPanelClosed. No money is paid
 * here; the panel only shows the amount.
 */
namespace Beltline.Progression;

/// <summary>Names the state that was reached and offers its prize, once the leaderboard has gone.</summary>
public sealed class LevelEndPanel : UIPanelBase
{
    public required Label stateCompleteInfoText;
    public required Label giftAmountText;
    public required Transform claimButtonTR;
    public required CanvasGroup panelCanvasGroup;
    public required SceneObject confettiGO;

    /// <summary>Stands before the state's name in the headline.</summary>
    public string completeInfoSuffix = "";

    Vector3 defaultClaimButtonScale;
    float claimButtonDelay;
    int giftAmount;
    Tween claimButtonEntrance;

    public void ActivatePanel(bool active)
    {
        SetOpen(active).OnComplete(() => confettiGO.SetActive(true));
        if (!active)
            confettiGO.SetActive(false);
    }

    public void OnLevelEndPanelButtonProcessStarted(LevelEndPanelButtonType type)
    {
        // Locks the whole group, so that a second button cannot be pressed while the first is
        // still at work.
        panelCanvasGroup.Interactable = false;
        // The claim button may still be waiting out its delay or popping in; its entrance stands
        // still meanwhile and goes on from there if the process fails.
        if (type == LevelEndPanelButtonType.DoubleClaimButton)
            claimButtonEntrance.Pause();
    }

    public void OnLevelEndPanelButtonProcessFailed(LevelEndPanelButtonType type)
    {
        panelCanvasGroup.Interactable = true;
        if (type == LevelEndPanelButtonType.DoubleClaimButton)
            claimButtonEntrance.Resume();
    }

    public void OnLevelEndPanelButtonProcessCompleted(LevelEndPanelButtonType type)
    {
        // The group is unlocked before closing, or the buttons would be dead the next time the
        // panel opens.
        panelCanvasGroup.Interactable = true;
        ActivatePanel(false);
        ActionManager.OnLevelEndPanelClosed.Raise();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        claimButtonDelay = RemoteManager.Instance.OfferNoThanksDelay;
        // Taken before any entrance animates the scale, so that each PopIn ends at the same size.
        defaultClaimButtonScale = claimButtonTR.LocalScale;
    }

    protected override void OnStart() => ActionManager.LeaderBoardPanelProcessCompleted.Add(SetPanelInfo);

    void SetPanelInfo()
    {
        var state = StateInfo.Current;
        giftAmount = state.GetStatePrize();
        giftAmountText.Text = CalcUtils.FormatNumber(giftAmount, ",");
        stateCompleteInfoText.Text = completeInfoSuffix + state.GetName();
        claimButtonEntrance = claimButtonTR.Object.PopIn(defaultClaimButtonScale).After(claimButtonDelay);
        ActivatePanel(true);
    }
}
