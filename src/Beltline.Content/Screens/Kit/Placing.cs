namespace Beltline.Content;

/// <summary>Sizes and places widgets. A new widget lies at its parent's centre; x runs right and y up.</summary>
public static class Placing
{
    extension(SceneObject widget)
    {
        /// <summary>Fixes its size; a row, column, grid or label then no longer follows its content.</summary>
        public SceneObject Sized(float width, float height)
        {
            widget.StopFitting(width: true, height: true);
            widget.RectTransform.SizeDelta = new(width, height);
            return widget;
        }

        public SceneObject Sized(float side) => widget.Sized(side, side);

        /// <summary>Lays its own point of that name on the parent's, then moves it: it stays inside the corner or edge.</summary>
        public SceneObject Docked(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.RectTransform.Pivot = anchor;
            return widget.Pinned(anchor, x, y);
        }

        /// <summary>Lays its centre on a point of the parent, then moves it. Use this for whatever pulses or turns.</summary>
        public SceneObject Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.RectTransform.AnchorMin = widget.RectTransform.AnchorMax = anchor;
            return widget.Moved(x, y);
        }

        /// <summary>Sets its distance from its anchor.</summary>
        public SceneObject Moved(float x, float y)
        {
            widget.RectTransform.AnchoredPosition = new(x, y);
            return widget;
        }

        /// <summary>Covers its parent, less a margin.</summary>
        public SceneObject Filling(float margin = 0) => widget.Filling(new Padding(margin));

        public SceneObject Filling(Padding margin)
        {
            widget.StopFitting(width: true, height: true);
            var rect = widget.RectTransform;
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            (rect.Pivot, rect.SizeDelta) = (Anchor.Center, -margin.Size);
            return widget.Moved((margin.Left - margin.Right) / 2, (margin.Bottom - margin.Top) / 2);
        }

        /// <summary>Takes its parent's width, and keeps its height and vertical place.</summary>
        public SceneObject FillingWidth()
        {
            widget.StopFitting(width: true, height: false);
            var rect = widget.RectTransform;
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = 0 }, rect.AnchorMax with { X = 1 });
            (rect.Pivot, rect.SizeDelta) = (rect.Pivot with { X = 0.5f }, rect.SizeDelta with { X = 0 });
            return widget.Moved(0, rect.AnchoredPosition.Y);
        }

        /// <summary>Keeps its own place although its parent is a row, column, grid or popup.</summary>
        public SceneObject Floating() => widget.With(new OutsideLayout());

        /// <summary>Sets the gap between the children of a row, column or grid.</summary>
        public SceneObject Spaced(float gap) => widget.Set<Layout>(layout => layout.spacing = gap);

        public SceneObject Padded(Padding padding) => widget.Set<Layout>(layout => layout.padding = padding);

        /// <summary>Sets where the children of a row, column or grid gather.</summary>
        public SceneObject Gathered(Vector2 anchor) => widget.Set<Layout>(layout => layout.alignment = anchor);

        /// <summary>Rises from where it has been placed by the height of the banner while one shows.</summary>
        public SceneObject AboveBanner()
        {
            var place = widget.RectTransform.AnchoredPosition3D;
            return widget.With(new ObjectSizeSetter
            {
                isEffectFromBanner = true,
                lowPhonePos = place,
                highPhonePos = place,
                iPadPos = place,
                lowPhonePosDependsBanner = Raised(CanvasManager.LowPhoneBannerHeight),
                highPhonePosDependsBanner = Raised(CanvasManager.HighPhoneBannerHeight),
                iPadPosDependsBanner = Raised(CanvasManager.IpadBannerHeight),
            });

            Vector3 Raised(float banner) => place + Vector3.UnitY * (banner / UIStage.LayerScale);
        }

        /// <summary>Adds the size setter that some panels ask for. Layers suit every device, so it keeps its place.</summary>
        public SceneObject WithSizeSetter()
        {
            var place = widget.RectTransform.AnchoredPosition3D;
            return widget.With(
                new ObjectSizeSetter { lowPhonePos = place, highPhonePos = place, iPadPos = place, setOnStart = false });
        }

        void StopFitting(bool width, bool height)
        {
            widget.Find<Label>()?.FitsTextUpTo = 0;
            if (widget.Find<Layout>() is { } layout)
                (layout.fitsWidth, layout.fitsHeight) = (layout.fitsWidth && !width, layout.fitsHeight && !height);
        }
    }
}
