/*
 * Builds tweens for rectangles, graphics and controls by handing Tweens.To a target, a way to read
 * its present value, a way to write a new one, the end value and the seconds. The lambdas are
 * static and reach the object only through their argument, so they capture nothing. The returned
 * Tween is where a caller adds easing, a delay or real time.
 */
namespace Beltline.UI;

/// <summary>Tweens of the parts of a screen, which are their targets.</summary>
public static class UITweens
{
    extension(RectTransform rect)
    {
        public Tween MoveAnchoredTo(Vector2 position, float seconds) =>
            Tweens.To(rect, static r => r.AnchoredPosition, static (r, value) => r.AnchoredPosition = value, position, seconds);

        // Reads Y afresh at each write and puts it back unchanged, so a tween of Y can run on the
        // same rectangle at the same time.
        public Tween MoveAnchoredXTo(float x, float seconds) => Tweens.To(
            rect, static r => r.AnchoredPosition.X,
            static (r, v) => r.AnchoredPosition = new(v, r.AnchoredPosition.Y), x, seconds);

        public Tween MoveAnchoredYTo(float y, float seconds) => Tweens.To(
            rect, static r => r.AnchoredPosition.Y,
            static (r, v) => r.AnchoredPosition = new(r.AnchoredPosition.X, v), y, seconds);
    }

    extension(Graphic graphic)
    {
        public Tween ColorTo(Color color, float seconds) =>
            Tweens.To(graphic, static g => g.Color, static (g, value) => g.Color = value, color, seconds);

        // Replaces only the alpha and keeps the red, green and blue that the graphic has at that
        // moment, whereas ColorTo writes the whole colour.
        public Tween FadeTo(float alpha, float seconds) =>
            Tweens.To(graphic, static g => g.Color.A, static (g, value) => g.Color = g.Color.WithAlpha(value), alpha, seconds);
    }

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tweens.To(group, static g => g.Alpha, static (g, value) => g.Alpha = value, alpha, seconds);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tweens.To(image, static i => i.FillAmount, static (i, value) => i.FillAmount = value, amount, seconds);

    public static Tween ValueTo(this Slider slider, float value, float seconds) =>
        Tweens.To(slider, static s => s.Value, static (s, v) => s.Value = v, value, seconds);

    public static Tween ScrollTo(this ScrollView view, float position, float seconds) =>
        Tweens.To(view, static v => v.VerticalPosition, static (v, value) => v.VerticalPosition = value, position, seconds);
}
