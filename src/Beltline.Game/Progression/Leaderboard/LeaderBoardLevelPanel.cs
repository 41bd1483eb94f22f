/*
 * Keeps the frame hidden until OnNewLevelLoaded, then slides it in. Showing it enables the
 * leaderboard, which starts its climb; the climb's end calls SlideOut. Once that slide is over,
 * the frame is hidden and LeaderBoardPanelProcessCompleted is raised, for which the level-end
 * panel waits.
 */
namespace Beltline.Progression;

/// <summary>The frame that slides the leaderboard in when a level is cleared, and out again once it has played.</summary>
public sealed class LeaderBoardLevelPanel : Component
{
    const float OffScreenY = -500;
    const float SlideSeconds = 0.5f;

    public required SceneObject panelBG;
    public required LeaderBoard panel;

    RectTransform rectTransform = null!;
    Vector3 anchorPos;

    Vector2 OffScreen => new(anchorPos.X, OffScreenY);

    protected override void OnCreate()
    {
        ActionManager.OnNewLevelLoaded.Add(SlideIn);
        SetShown(false);
        Object.Get<ObjectSizeSetter>().SetSize();
        rectTransform = this.RectTransform;
        // Both slides start or end at this resting position, so it is read before anything moves
        // the frame, and after SetSize.
        anchorPos = rectTransform.AnchoredPosition3D;
        foreach (var board in Scene.FindAll<LeaderBoard>(includeInactive: true))
            board.Init();
    }

    void SlideIn()
    {
        SetShown(true);
        Slide(OffScreen, anchorPos.AsVector2(), Ease.OutBack);
        // The climb is already running here, but it reads the callback only at its end, so setting
        // it now is in time.
        panel.OpenLeaderBoard(SlideOut);
    }

    void SlideOut() => Slide(anchorPos.AsVector2(), OffScreen, Ease.InBack).OnKill(() =>
    {
        SetShown(false);
        ActionManager.LeaderBoardPanelProcessCompleted.Raise();
    });

    /// <summary>However the slide ends, the frame is back in its place afterwards.</summary>
    Tween Slide(Vector2 from, Vector2 to, Ease ease)
    {
        rectTransform.KillTweens();
        rectTransform.AnchoredPosition = from;
        return rectTransform.MoveAnchoredTo(to, SlideSeconds).Eased(ease).InRealTime()
            .OnKill(() => rectTransform.AnchoredPosition3D = anchorPos);
    }

    void SetShown(bool shown)
    {
        panelBG.SetActive(shown);
        panel.Object.SetActive(shown);
    }
}
