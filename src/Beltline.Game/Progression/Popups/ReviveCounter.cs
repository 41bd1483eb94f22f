namespace Beltline.Progression;

/// <summary>The countdown of the last chance. It starts when its object is shown, and runs on real time.</summary>
public sealed class ReviveCounter : Component
{
    const int Steps = 10;
    const float StepSeconds = 1;
    const float PulseSeconds = 0.1f;

    public required Image fillArea;
    public required Label reviveCounterText;

    /// <summary>The countdown has run out.</summary>
    public Action? onReviveComplete;

    public float reviveSpeed = 1.5f;

    int reviveWaitTime;
    Vector3 counterTextScale;

    /// <summary>Ends the countdown and the pause of the last chance, and revives the base.</summary>
    public void OnReviveActivated()
    {
        Object.SetActive(false);
        ActionManager.ChangeTimeScaleStatus.Raise(false);
        ActionManager.OnRevive.Raise();
    }

    protected override void OnEnable()
    {
        reviveWaitTime = Steps;
        counterTextScale = reviveCounterText.Transform.LocalScale;
        ActionManager.OnRWStatusChanged.Add(StandStill);

        fillArea.FillAmount = 1;
        Paced(fillArea.FillTo(0, reviveWaitTime * (StepSeconds + 2 * PulseSeconds) + PulseSeconds)).OnComplete(() =>
        {
            reviveCounterText.Text = "0";
            onReviveComplete?.Invoke();
        });
        reviveCounterText.Text = $"{reviveWaitTime}";
        Step(reviveWaitTime, delay: 0);
    }

    protected override void OnDisable()
    {
        ActionManager.OnRWStatusChanged.Remove(StandStill);
        Tweens.Kill(this);
        reviveCounterText.Transform.LocalScale = counterTextScale;
    }

    void Step(int number, float delay)
    {
        var text = reviveCounterText.Transform;
        Paced(text.ScaleTo(counterTextScale * 1.05f, PulseSeconds)).After(delay).Loop(2, LoopKind.Yoyo)
            .OnStart(() =>
            {
                reviveCounterText.Text = $"{number}";
                text.LocalScale = counterTextScale * 0.9f;
            })
            .OnComplete(number > 0 ? () => Step(number - 1, StepSeconds) : null);
    }

    Tween Paced(Tween tween) => tween.Linear().InRealTime().AtSpeed(reviveSpeed).WithId(this);

    // A video takes a moment to come up and to report, and the offer must not end in either.
    void StandStill(bool videoIsOut)
    {
        if (videoIsOut)
            Tweens.Pause(this);
        else
            Tweens.Resume(this);
    }
}
