namespace Beltline.UI;

/// <summary>A value from 0 to 1 along the width of its rectangle, which the player can drag while it is interactable.</summary>
public sealed class Slider : Control, IPointerDownListener, IDragListener
{
    public Image? fill;

    /// <summary>Kept anchored at the value's place along its parent.</summary>
    public RectTransform? handle;

    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
            if (field == value)
                return;

            field = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var track = this.RectTransform.Rect;
        if (AcceptsInput)
            Value = Scalar.Fraction(track.Min.X, track.Max.X, pointer.PositionIn(this.RectTransform).X);
    }

    protected override void OnCreate()
    {
        if (Interactable)
            base.OnCreate();
        Show();
    }

    void Show()
    {
        fill?.FillAmount = Value;
        handle?.AnchorMin = handle.AnchorMin with { X = Value };
        handle?.AnchorMax = handle.AnchorMax with { X = Value };
    }
}
