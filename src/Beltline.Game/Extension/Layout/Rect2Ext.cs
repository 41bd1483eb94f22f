namespace Velmora;

/// <summary>Measures a UI rectangle, and moves its anchors and pivot without changing its size.</summary>
public static class Rect2Ext
{
    const float Top = 1, Middle = 0.5f, Bottom = 0;
    const float Right = 1, Centre = 0.5f, Left = 0;

    static readonly float[] Columns = [Left, Centre, Right];
    static readonly float[] Rows = [Top, Middle, Bottom];

    extension(RectTransform rt)
    {
        public float Width() => rt.Rect.Width;
        public float Height() => rt.Rect.Height;

        public float LeftEdgeX(bool inWorldCoordinates = false) => Edge(rt, Left, Vector2.UnitX, inWorldCoordinates).X;
        public float RightEdgeX(bool inWorldCoordinates = false) => Edge(rt, Right, Vector2.UnitX, inWorldCoordinates).X;
        public float LowerEdgeY(bool inWorldCoordinates = false) => Edge(rt, Bottom, Vector2.UnitY, inWorldCoordinates).Y;
        public float UpperEdgeY(bool inWorldCoordinates = false) => Edge(rt, Top, Vector2.UnitY, inWorldCoordinates).Y;

        public Vector2 LowerLeftCorner(bool inWorldCoordinates = false) => Spot(rt, Left, Bottom, inWorldCoordinates);
        public Vector2 LowerRightCorner(bool inWorldCoordinates = false) => Spot(rt, Right, Bottom, inWorldCoordinates);
        public Vector2 UpperLeftCorner(bool inWorldCoordinates = false) => Spot(rt, Left, Top, inWorldCoordinates);
        public Vector2 UpperRightCorner(bool inWorldCoordinates = false) => Spot(rt, Right, Top, inWorldCoordinates);
        public Vector2 Center(bool inWorldCoordinates = false) => Spot(rt, Centre, Middle, inWorldCoordinates);

        public Vector2 GetPositionOnRect(Vector2 anchorPos, bool inWorldCoordinates = false) =>
            Spot(rt, anchorPos.X, anchorPos.Y, inWorldCoordinates);

        public void SetPivot(TextAnchor newPivot) => rt.SetPivot(newPivot.ToViewportCoords());

        /// <summary>Moves the pivot while the rectangle stays where it is.</summary>
        public void SetPivot(Vector2 newPivot)
        {
            var place = rt.LocalPosition + new Vector3(rt.Size * (newPivot - rt.Pivot), 0);
            rt.Pivot = newPivot;
            rt.LocalPosition = place;
        }

        public void SetAnchors(Vector2 anchorMin, Vector2 anchorMax) =>
            (rt.AnchorMin, rt.AnchorMax, rt.SizeDelta) = (anchorMin, anchorMax, rt.Size);

        public void AnchorToPoint(Vector2 anchorPoint) => rt.SetAnchors(anchorPoint, anchorPoint);

        public void AnchorAndPivotToPoint(Vector2 point)
        {
            rt.AnchorToPoint(point);
            rt.SetPivot(point);
        }

        public void PositionRelativeToParent(TextAnchor anchorPos) => rt.PositionRelativeToParent(anchorPos.ToViewportCoords());

        /// <summary>Lays one of its points on the same point of its parent.</summary>
        public void PositionRelativeToParent(Vector2 anchorPos)
        {
            if (rt.Parent is not RectTransform parent)
                throw new InvalidOperationException($"{rt.Object.Name} needs to have a parent to be positioned relative to it.");

            var shift = parent.GetPositionOnRect(anchorPos, true) - rt.GetPositionOnRect(anchorPos, true);
            rt.Position += new Vector3(shift, 0);
        }

        public void ApplyAnchorPreset(TextAnchor presetToApply, bool alsoSetPivot = false, bool alsoSetPosition = false)
        {
            rt.AnchorToPoint(presetToApply.ToViewportCoords());
            if (alsoSetPivot)
                rt.SetPivot(presetToApply);
            if (alsoSetPosition)
                rt.PositionRelativeToParent(presetToApply);
        }

        public void ApplyAnchorPresetRecursively(
            TextAnchor presetToApply, bool alsoSetPivot = false, bool alsoSetPosition = false)
        {
            foreach (var each in rt.Object.FindAllInChildren<RectTransform>(includeInactive: true))
                each.ApplyAnchorPreset(presetToApply, alsoSetPivot, alsoSetPosition);
        }
    }

    public static Vector2 ToViewportCoords(this TextAnchor textAnchor) => Enum.IsDefined(textAnchor)
        ? new(Columns[(int)textAnchor % 3], Rows[(int)textAnchor / 3])
        : throw new NotImplementedException($"Didn't account for {textAnchor}");

    static Vector2 Edge(RectTransform rect, float fraction, Vector2 axis, bool inWorld) =>
        Mapped(rect, Spot(rect, fraction, fraction, inWorld: false) * axis, inWorld);

    static Vector2 Spot(RectTransform rect, float across, float up, bool inWorld) =>
        Mapped(rect, rect.Rect.Min + rect.Size * new Vector2(across, up), inWorld);

    static Vector2 Mapped(RectTransform rect, Vector2 local, bool inWorld) =>
        inWorld ? rect.ToWorldPoint(new(local, 0)).AsVector2() : local;
}
