namespace Beltline.Progression;

/// <summary>The emptying ring and ticking seconds on the button of a timed effect. It runs one countdown at a time.</summary>
public sealed class CooldownTimer : Component
{
    const string ACTIVATION_TIMER = "activation_timer_tw";

    public required SceneObject timerGO;
    public required Image timerFillImage;
    public required Label timerText;
    public float timerTextScalePercent = 1.2f;
    public float timerTextScaleTime = 0.1f;

    Image timerBGImage = null!;
    Vector3 defaultTimerTextScale;

    public bool IsTimerActive { get; private set; }

    /// <summary>Times an offer, and tells the whole game when it is over. Bound by <see cref="Init"/>.</summary>
    public Action<OfferType, int> SetButtonTimer { get; set; } = null!;

    /// <summary>Starts a countdown that only the owner hears of. Bound by <see cref="Init"/>.</summary>
    public ActivationTimerDelegate SetActivationTimer { get; set; } = null!;

    public Action? OnTimerCompleted { get; set; }

    public Action? OnActivationTimerCompleted { get; set; }

    TweenId ActivationId => new(ACTIVATION_TIMER, this);

    /// <summary>For the owner to call once, before the first countdown.</summary>
    public void Init()
    {
        timerBGImage = Object.Get<Image>();
        defaultTimerTextScale = timerText.Transform.LocalScale;
        SetButtonTimer += SetTimer;
        SetActivationTimer += OnSetActivationTimer;
        Show(false);
    }

    /// <summary>Stops an activation timer without telling anyone.</summary>
    public void KillActivationTimer()
    {
        Tweens.Kill(ActivationId);
        Stop();
    }

    void SetTimer(OfferType offer, int seconds) => CountDown(seconds, realTime: false, tween => tween.InPhysicsStep(), () =>
    {
        ActionManager.OnOfferCompleted.Raise(offer);
        OnTimerCompleted?.Invoke();
    });

    void OnSetActivationTimer(int seconds, bool isTweenUnscaled) =>
        CountDown(seconds, isTweenUnscaled, tween => tween.WithId(ActivationId), () => OnActivationTimerCompleted?.Invoke());

    void CountDown(int seconds, bool realTime, Func<Tween, Tween> adjust, Action completed)
    {
        if (IsTimerActive)
            return;

        timerText.Text = $"{seconds}";
        timerFillImage.FillAmount = 1;
        if (seconds <= 0)
        {
            completed();
            return;
        }

        Show(IsTimerActive = true);
        adjust(timerFillImage.FillTo(0, seconds).Linear().InRealTime(realTime));
        adjust(Tweens.Count(seconds, 0, seconds, Tick).For(this).Linear().InRealTime(realTime)).OnComplete(() =>
        {
            Stop();
            completed();
        });

        void Tick(int left)
        {
            if (left == seconds)
                return;

            timerText.Text = $"{left}";
            EndPulse();
            timerText.Transform.ScaleTo(defaultTimerTextScale * timerTextScalePercent, timerTextScaleTime)
                .Loop(2, LoopKind.Yoyo).InRealTime(realTime).WithId(timerText);
        }
    }

    void Stop()
    {
        Show(IsTimerActive = false);
        EndPulse();
    }

    void EndPulse()
    {
        Tweens.Kill(timerText);
        timerText.Transform.LocalScale = defaultTimerTextScale;
    }

    void Show(bool shown)
    {
        timerGO.SetActive(shown);
        timerBGImage.Enabled = shown;
    }
}
