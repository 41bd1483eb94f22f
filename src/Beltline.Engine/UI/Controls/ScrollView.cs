namespace Beltline.UI;

/// <summary>Moves tall content up and down behind a view, by drag, fling and wheel. It runs on real time.</summary>
public sealed class ScrollView : Component, IDragListener, IWheelListener
{
    const float Friction = 3.5f;
    const float SpringRate = 14;
    const float OverscrollGive = 0.35f;
    const float UnitsPerNotch = 160;
    const float SlowestFling = 10;

    /// <summary>A child of the view.</summary>
    public required RectTransform content;

    bool dragging;
    float grabbedAt;
    float lastOffset;
    float velocity;

    public event Action? Moved;

    public RectTransform View => this.RectTransform;

    /// <summary>1 with the top of the content in view, 0 with its bottom.</summary>
    public float VerticalPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set => (Offset, velocity) = ((1 - value) * Range, 0);
    }

    float Range => MathF.Max(0, content.Size.Y - View.Size.Y);

    // How far the content's top lies above the view's.
    float Offset
    {
        get => content.LocalPosition.Y + content.Rect.Max.Y - View.Rect.Max.Y;
        set => content.LocalPosition += Vector3.UnitY * (value - Offset);
    }

    public void OnDragBegin(PointerEvent pointer) => (dragging, grabbedAt) = (true, pointer.PositionIn(View).Y - Offset);

    public void OnDrag(PointerEvent pointer)
    {
        if (!dragging)
            return;

        var wanted = pointer.PositionIn(View).Y - grabbedAt;
        Offset = float.Lerp(Math.Clamp(wanted, 0, Range), wanted, OverscrollGive);
    }

    public void OnDragEnd(PointerEvent pointer) => dragging = false;

    public void OnWheel(float notches) => (Offset, velocity) = (Math.Clamp(Offset - notches * UnitsPerNotch, 0, Range), 0);

    protected override void OnDisable() => (dragging, velocity) = (false, 0);

    protected override void OnLateUpdate()
    {
        var seconds = GameTime.RealDelta;
        if (seconds <= 0)
            return;

        if (dragging)
            velocity = float.Lerp((Offset - lastOffset) / seconds, velocity, MathF.Exp(-SpringRate * seconds));
        else
            Coast(seconds);

        if (Offset != lastOffset)
            Moved?.Invoke();
        lastOffset = Offset;
    }

    void Coast(float seconds)
    {
        // A finger that comes down stops a fling.
        velocity = Pointer.IsDown || MathF.Abs(velocity) < SlowestFling ? 0 : velocity * MathF.Exp(-Friction * seconds);
        var offset = Offset + velocity * seconds;
        var excess = offset - Math.Clamp(offset, 0, Range);
        if (excess != 0)
        {
            var kept = MathF.Abs(excess) < 0.5f ? 0 : MathF.Exp(-SpringRate * seconds);
            offset -= excess * (1 - kept);
            velocity *= kept * kept;
        }
        if (offset != Offset)
            Offset = offset;
    }
}
