namespace Velmora;

/// <summary>Places a UI rectangle by its margins and by anchor presets.</summary>
public static class RectExt
{
    public enum AnchorPresets
    {
        TopLeft, TopCenter, TopRight,
        MiddleLeft, MiddleCenter, MiddleRight,
        BottomLeft, BottonCenter, BottomRight, BottomStretch,
        VertStretchLeft, VertStretchRight, VertStretchCenter,
        HorStretchTop, HorStretchMiddle, HorStretchBottom,
        StretchAll,
    }

    extension(RectTransform rt)
    {
        public void SetAnchorPosY(float posY) => rt.AnchoredPosition = rt.AnchoredPosition with { Y = posY };

        public void SetLeft(float left) => SetOffsets(rt, OffsetMin(rt) with { X = left }, OffsetMax(rt));
        public void SetBottom(float bottom) => SetOffsets(rt, OffsetMin(rt) with { Y = bottom }, OffsetMax(rt));
        public void SetRight(float right) => SetOffsets(rt, OffsetMin(rt), OffsetMax(rt) with { X = -right });
        public void SetTop(float top) => SetOffsets(rt, OffsetMin(rt), OffsetMax(rt) with { Y = -top });

        public AnchorMinMax GetAnchorMinMax() => new(rt.AnchorMin, rt.AnchorMax);

        public void SetAnchorMinMax(AnchorMinMax anchorMinMax) => (rt.AnchorMin, rt.AnchorMax) = anchorMinMax;

        public void SetAnchor(AnchorPresets allign) => rt.SetAnchorMinMax(allign switch
        {
            >= AnchorPresets.TopLeft and <= AnchorPresets.BottomRight => Point(((TextAnchor)allign).ToViewportCoords()),
            AnchorPresets.VertStretchLeft => Column(0),
            AnchorPresets.VertStretchCenter => Column(0.5f),
            AnchorPresets.VertStretchRight => Column(1),
            AnchorPresets.HorStretchBottom or AnchorPresets.BottomStretch => Row(0),
            AnchorPresets.HorStretchMiddle => Row(0.5f),
            AnchorPresets.HorStretchTop => Row(1),
            AnchorPresets.StretchAll => new(Vector2.Zero, Vector2.One),
            _ => rt.GetAnchorMinMax(),
        });
    }

    public static Rect Shift(this Rect self, Vector2 offset) => new(self.Min + offset, self.Size);

    public static Rect Shift(this Rect self, float offsetX, float offsetY) => self.Shift(new(offsetX, offsetY));

    static AnchorMinMax Point(Vector2 point) => new(point, point);

    static AnchorMinMax Column(float x) => new(new(x, 0), new(x, 1));

    static AnchorMinMax Row(float y) => new(new(0, y), new(1, y));

    // How far the lower left and the upper right corner lie from their anchors.
    static Vector2 OffsetMin(RectTransform rt) => rt.AnchoredPosition - rt.SizeDelta * rt.Pivot;

    static Vector2 OffsetMax(RectTransform rt) => OffsetMin(rt) + rt.SizeDelta;

    static void SetOffsets(RectTransform rt, Vector2 min, Vector2 max) =>
        (rt.SizeDelta, rt.AnchoredPosition) = (max - min, min + (max - min) * rt.Pivot);
}
