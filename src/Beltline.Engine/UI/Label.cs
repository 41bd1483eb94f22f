namespace Beltline.UI;

/// <summary>A text in a rectangle, with <c>color</c>, <c>size</c>, <c>b</c> and <c>i</c> tags.</summary>
public sealed class Label : Graphic, IContentSized
{
    readonly TextLayout layout = new();

    public string Text { get; set; } = "";
    public Font? Font { get; set; }

    /// <summary>The size of the letters; their largest size when the text may shrink.</summary>
    public float FontSize { get; set; } = 40;

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;
    public bool Wrap { get; set; }
    public bool ShrinkToFit { get; set; }
    public float LineSpacing { get; set; } = 1;

    /// <summary>In a layout, its rectangle is as wide as its text, up to this; 0 leaves the rectangle alone.</summary>
    public float FitsTextUpTo { get; set; }

    TextStyle Style =>
        new(Font, FontSize) { Alignment = Alignment, Wrap = Wrap, ShrinkToFit = ShrinkToFit, LineSpacing = LineSpacing };

    // Stays the same while a fitted rectangle follows the text, so that the text is laid out only once.
    Vector2 Room => FitsTextUpTo > 0 ? this.RectTransform.Size with { X = FitsTextUpTo } : this.RectTransform.Size;

    void IContentSized.FitContent()
    {
        if (FitsTextUpTo <= 0)
            return;

        layout.Update(Text, Style, Room);
        this.RectTransform.Size = Room with { X = layout.Size.X };
    }

    protected override void Draw(QuadList quads, Rect area, in Matrix4x4 toWorld, Color color)
    {
        layout.Update(Text, Style, Room);
        layout.Draw(quads, area, toWorld, color);
    }
}
