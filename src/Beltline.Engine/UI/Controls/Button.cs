namespace Beltline.UI;

/// <summary>
/// Reports clicks. A press squeezes its picture and not its transform, so the game is free to tween and remember the
/// scale, and the edge does not slip from under the finger.
/// </summary>
public sealed class Button : Control, IPointerDownListener, IPointerUpListener, IPointerClickListener
{
    const float SecondsToSpringBack = 0.25f;
    const float LockedBrightness = 0.8f;

    /// <summary>How much smaller it looks while it is held; 0 for a surface that should not react, such as a backdrop.</summary>
    public float pressDepth = 0.08f;

    bool held;
    double releasedAt = double.NegativeInfinity;

    public event Action? Clicked;

    internal float Squeeze => 1 - pressDepth * Pressure;

    internal float Brightness => Interactable ? 1 - pressDepth * MathF.Max(0, Pressure) : LockedBrightness;

    // 1 while held; afterwards it swings once past 0 and comes to rest there.
    float Pressure
    {
        get
        {
            var progress = (float)(PointerRouter.Now - releasedAt) / SecondsToSpringBack;
            return held ? 1 : progress >= 1 ? 0 : (1 - progress) * MathF.Cos(progress * 1.5f * MathF.PI);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => held = AcceptsInput;

    public void OnPointerUp(PointerEvent pointer)
    {
        if (held)
            releasedAt = PointerRouter.Now;
        held = false;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsInput)
            Clicked?.Invoke();
    }

    protected override void OnDisable() => held = false;
}
