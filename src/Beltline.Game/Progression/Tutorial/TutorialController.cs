namespace Beltline.Progression;

/// <summary>Invites a new player to tap, until they have tapped enough or a few seconds have passed.</summary>
public sealed class TutorialController : Component
{
    const int FirstStageWithoutIt = 4;
    const int DoneStage = 5;
    const float SecondsShown = 5;

    public required Hand hand;
    public required Transform tapTapText;
    public int requiredTapCount = 10;

    bool isTutorialActive;
    int tapCounter;

    /// <summary>The frame of the press on the play button, which is not one of the taps.</summary>
    long beganOnFrame;

    protected override void OnStart()
    {
        Show(false);
        isTutorialActive = PrefManager.GetTutorial < FirstStageWithoutIt;
        if (isTutorialActive)
            GameManager.Instance.GameStart.Add(Begin);
    }

    protected override void OnUpdate()
    {
        if (Pointer.WentDown && GameTime.Frame != beganOnFrame && ++tapCounter >= requiredTapCount)
            End();
    }

    void Begin()
    {
        beganOnFrame = GameTime.Frame;
        Show(true);
        tapTapText.ScaleTo(tapTapText.LocalScale * 1.1f, 0.7f).Eased(Ease.OutBack).Forever(LoopKind.Yoyo);
        Delay.Seconds(SecondsShown, End);
    }

    void End()
    {
        if (!isTutorialActive)
            return;

        isTutorialActive = false;
        PrefManager.SetTutorial(DoneStage);
        tapTapText.KillTweens();
        Show(false);
    }

    void Show(bool shown)
    {
        hand.Object.SetActive(shown);
        Object.SetActive(shown);
    }
}
