namespace Beltline.Content;

/// <summary>
/// The words in which screens are written, for <c>using static</c>. Each makes a dormant object, to be placed with
/// <see cref="Placing"/> and adjusted with <see cref="Dressing"/>.
/// </summary>
public static partial class Widgets
{
    /// <summary>An invisible rectangle, of no size until it is given one.</summary>
    public static SceneObject Box(string name, params IEnumerable<SceneElement> content) =>
        new SceneObject(name, new RectTransform()) { Layer = Layers.UI }.With(content);

    /// <summary>A sprite at its own size.</summary>
    public static SceneObject Picture(Sprite sprite) => Picture(sprite, 0).Sized(sprite.Size.X, sprite.Size.Y);

    /// <summary>A sprite fitted into a square. Without one, the game sets it later.</summary>
    public static SceneObject Picture(Sprite? sprite, float size) =>
        Box(sprite?.Name ?? "Picture", new Image { Sprite = sprite, KeepsAspect = true }).Sized(size);

    /// <summary>A stretched sprite, such as a card or an inset, with content on it.</summary>
    public static SceneObject Surface(Sprite sprite, float width, float height, params IEnumerable<SceneElement> content) =>
        Box(sprite.Name, new Image { Sprite = sprite }).Sized(width, height).With(content);

    /// <summary>A flat colour over the whole parent that keeps the pointer from what lies behind. It may be clear.</summary>
    public static SceneObject Backdrop(Color color) =>
        Box("Backdrop", new Image { Sprite = Sprite.White, Color = color, TakesTouches = true }).Filling();

    /// <summary>A picture before slowly turning rays, for prizes.</summary>
    public static SceneObject Showcase(SceneObject picture)
    {
        var size = picture.RectTransform.Size;
        var reach = MathF.Max(size.X, size.Y);
        return Box(
            "Showcase",
            Picture(Sprites.Rays, reach * 1.6f).Tinted(Sprites.Gold.Color).Spinning(),
            Picture(Sprites.Glow, reach * 1.3f),
            picture).Sized(size.X, size.Y);
    }

    /// <summary>One line, which shrinks rather than exceed a width. In a row or column it is as wide as its text.</summary>
    public static SceneObject Label(string text, TextLook look, float width = Theme.PopupContentWidth)
    {
        var label = new Label { Text = text, Font = look.Font, FontSize = look.Size, Color = look.Color, ShrinkToFit = true };
        var widget = Box("Label", label).Sized(width, look.Size * 1.25f);
        label.FitsTextUpTo = width;
        return widget;
    }

    /// <summary>Text that wraps, and shrinks when it needs more than its lines.</summary>
    public static SceneObject Paragraph(string text, TextLook look, int lines = 2, float width = Theme.PopupContentWidth) =>
        Label(text, look).Sized(width, look.Size * 1.2f * lines).Set<Label>(label => label.Wrap = true);

    /// <summary>The money icon and an amount, centred together.</summary>
    public static SceneObject PriceTag(string amount, float size = 52, float width = 400) =>
        Row(
            Picture(Sprites.Money, size * 1.3f),
            Label(amount, Theme.Number with { Size = size }, width - size * 1.5f))
            .Spaced(size * 0.2f).Named("Price");

    /// <summary>A dark plate with a number on it and, if given, an icon over its left end.</summary>
    public static SceneObject Counter(string text, Sprite? icon = null, float width = 280, float height = 80)
    {
        var number = Label(text, Theme.Number with { Size = height * 0.6f })
            .Filling(new Padding(height * (icon is null ? 0.25f : 0.9f), 0, height / 4, 0));
        var plate = Surface(Sprites.Pill, width, height, number);
        return icon is null ? plate : plate.With(Picture(icon, height * 1.25f).Pinned(Anchor.Left, height * 0.25f));
    }

    /// <summary>The red mark on a parent's upper right corner that says something is waiting.</summary>
    public static SceneObject Badge() => Picture(Sprites.Alert, 58).Named("Badge").Pinned(Anchor.TopRight, -14, -14).Floating();

    public static SceneObject Ribbon(string title, float width = 780, PaintedSprites? paint = null) =>
        Surface((paint ?? Sprites.Blue).Ribbon, width, 176, Label(title, Theme.Heading, width - 220).Moved(0, 24));
}
