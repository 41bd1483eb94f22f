namespace Beltline.Battle;

/// <summary>A ring in the world that faces the camera and fills while something cools down.</summary>
public sealed class TimerController : Component
{
    const float FullCircle = 360;

    public required SpriteRenderer fillRenderer;

    Transform? mainCamera;

    /// <summary>Shows the ring and fills it from nothing, over seconds of game time.</summary>
    public void StartTimer(float waitingTime, Action? onComplete)
    {
        Object.SetActive(true);
        Tweens.Kill(fillRenderer);
        ShowArc(0);
        Tweens.Value(0, FullCircle, waitingTime, ShowArc).For(this).Linear().WithId(fillRenderer).OnComplete(() =>
        {
            StopTimer();
            onComplete?.Invoke();
        });
    }

    public void StopTimer()
    {
        Object.SetActive(false);
        ShowArc(FullCircle);
        Tweens.Kill(fillRenderer);
    }

    protected override void OnStart()
    {
        mainCamera = Camera.Main?.Transform;
        FaceCamera();
    }

    protected override void OnPhysicsStep() => FaceCamera();

    void FaceCamera()
    {
        if (mainCamera.IsPresent())
            Transform.Forward = -mainCamera.Forward;
    }

    void ShowArc(float degrees) => fillRenderer.OwnMaterial.SetFloat(ShaderNames.FilledArc, degrees);
}
