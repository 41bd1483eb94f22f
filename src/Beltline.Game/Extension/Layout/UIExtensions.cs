namespace Beltline.Extension;

/// <summary>Measures for bringing an element of a scroll view into sight.</summary>
public static class UIExtensions
{
    const int Vertical = 1;

    static readonly Vector3[] corners = new Vector3[4];

    /// <summary>The vertical scroll position, within 0..1, that brings the target nearest to the middle of the view.</summary>
    public static float ScrollToCenterPosition(this ScrollView scrollRect, RectTransform target, Padding padding = default)
    {
        var view = scrollRect.View;
        var offset = view.Rect.Center.Y - target.TransformBoundsTo(view).Center.Y - padding.Size.X - padding.Size.Y;
        return Scalar.Clamp01(scrollRect.VerticalPosition - scrollRect.NormalizeScrollDistance(Vertical, offset));
    }

    /// <summary>Converts a distance on an axis (0 is x, 1 is y) into scroll position; 0 when all fits.</summary>
    public static float NormalizeScrollDistance(this ScrollView scrollRect, int axis, float distance)
    {
        var view = scrollRect.View;
        var scrollable = scrollRect.content.TransformBoundsTo(view).Size[axis] - view.Rect.Size[axis];
        return scrollable > 0 ? distance / scrollable : 0;
    }

    /// <summary>The box around a rectangle in another transform's space; empty when the rectangle is absent.</summary>
    public static Bounds TransformBoundsTo(this RectTransform? source, Transform target)
    {
        if (!source.IsPresent())
            return default;

        source.GetWorldCorners(corners);
        var bounds = new Bounds(new(float.MaxValue), new(float.MinValue));
        foreach (var corner in corners)
            bounds = bounds.Including(target.ToLocalPoint(corner));
        return bounds;
    }
}
