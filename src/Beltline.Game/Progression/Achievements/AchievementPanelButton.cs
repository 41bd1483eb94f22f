/*
 * Gathers the rows that report themselves claimable, and shows the warning icon and the pulse
 * while there are any. The panel hides the button first and calls Init once its rows are built.
 * The button then appears when the game runs or, if the tutorial is due and something can be
 * claimed, after a remotely set delay and together with the tutorial. During the tutorial the game
 * is paused and the button itself takes no clicks.
 */
namespace Beltline.Progression;

/// <summary>The HUD button of the achievements, which pulses while one of them can be claimed.</summary>
public sealed class AchievementPanelButton : Component
{
    public required Transform rewardIconTR;
    public required Transform warningIconTR;
    public required Transform tutorialHandParentTR;
    public required SceneObject tutorialObjectGO;

    /// <summary>
    /// A row reports itself again with each gain past its goal. The set holds it once, so a single
    /// report of false clears it.
    /// </summary>
    readonly HashSet<AchievementElement> collectableAchievementElements = [];
    Vector3 missionButtonGODefaultScale;
    Button panelButton = null!;
    Tween buttonAnimSequence;
    RemoteManager remoteManager = null!;

    /// <summary>Whether the player is still to be led to a first claim.</summary>
    public bool IsTutorialDue => remoteManager.AchievementTutorialState && !PrefManager.IsAchievementTutorialCompleted;

    /// <summary>Shows the button once the battle runs.</summary>
    public void Init(Action onButtonClick)
    {
        var game = GameManager.Instance;
        if (game.ExecuteGame)
            SetUp();
        else
            game.GameStart.Add(SetUp);

        void SetUp()
        {
            // Leaves the event after one run, so that a later start does not add the click action
            // a second time.
            game.GameStart.Remove(SetUp);
            panelButton.Clicked += onButtonClick;
            if (warningIconTR.Object.IsActive && IsTutorialDue)
                Delay.Seconds(remoteManager.AchievementTutorialButtonActivationTime, BeginTutorial);
            else
                ControlButton(true);
        }
    }

    public void ControlButton(bool active) => Object.SetActive(active);

    public void OnTutorialFocusPanelButtonClicked() => ControlTutorial(false);

    protected override void OnCreate()
    {
        remoteManager = RemoteManager.Instance;
        panelButton = Object.Get<Button>();
        // Subscribed here and not in Init, because rows report while they are being built, before
        // the panel calls Init.
        ActionManager.OnAchievementCollectStatusChanged.Add(OnCollectStatusChanged);

        missionButtonGODefaultScale = rewardIconTR.LocalScale;
        // Starts paused. Pausing restores both scales, so a pulse stopped halfway does not leave
        // the icons enlarged.
        buttonAnimSequence = Tweens.Sequence(
                rewardIconTR.ScaleTo(missionButtonGODefaultScale * 1.1f, 0.4f).Linear(),
                warningIconTR.ScaleTo(1.15f, 0.1f).Linear())
            .Forever(LoopKind.Yoyo).InRealTime().OnPause(RestoreIcons).Pause();
        warningIconTR.Object.SetActive(false);
    }

    protected override void OnDestroy()
    {
        ActionManager.OnAchievementCollectStatusChanged.Remove(OnCollectStatusChanged);
        buttonAnimSequence.Kill();
    }

    void OnCollectStatusChanged(AchievementElement row, bool collectable)
    {
        if (collectable)
            collectableAchievementElements.Add(row);
        else
            collectableAchievementElements.Remove(row);

        // Acts only when the set turns from empty to filled or back: a second claimable row leaves
        // the pulse running, and it stops when the last one goes.
        var warn = collectableAchievementElements.Count > 0;
        if (warn == warningIconTR.Object.IsActive)
            return;

        warningIconTR.Object.SetActive(warn);
        if (warn)
            buttonAnimSequence.Resume();
        else
            buttonAnimSequence.Pause();
    }

    void RestoreIcons() => (rewardIconTR.LocalScale, warningIconTR.LocalScale) = (missionButtonGODefaultScale, Vector3.One);

    void BeginTutorial()
    {
        ControlButton(true);
        ControlTutorial(true);
    }

    void ControlTutorial(bool active)
    {
        ActionManager.ChangeTimeScaleStatus.Raise(active);
        ActionManager.OnAchievementTutorialHandRequested.Raise(tutorialHandParentTR, false);
        panelButton.Interactable = !active;
        tutorialObjectGO.SetActive(active);
    }
}
