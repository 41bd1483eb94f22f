using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>Where things lie on a card of one size: one above the other on an upright card, else beside the picture.</summary>
sealed record CardShape(float Width, float Height, float IconSize, float TextSize)
{
    public const float Gap = 16;

    bool IsUpright => Height > Width;

    float TextX => IsUpright ? 0 : IconSize / 2;

    float TextWidth => IsUpright ? Width - 36 : Math.Min(Width - IconSize - 64, 480);

    public static CardShape Of(StoreButtonType size) => size switch
    {
        StoreButtonType.Small => new(Share(4), 260, IconSize: 96, TextSize: 30),
        StoreButtonType.Medium => new(Share(3), 320, IconSize: 124, TextSize: 36),
        StoreButtonType.Large => new(Share(2), 230, IconSize: 140, TextSize: 38),
        StoreButtonType.FullView => new(Share(1), 380, IconSize: 260, TextSize: 56),
        _ => new(Share(1), 240, IconSize: 190, TextSize: 44),
    };

    public static PurchasableItemButton InEverySize(PurchaseType kind, Func<CardShape, SceneObject> build) => new(
        kind,
        Array.ConvertAll(
            Enum.GetValues<StoreButtonType>(), size => new StoreButtonData(size, new($"{size}", () => build(Of(size))))));

    public SceneObject Face(PaintedSprites paint) => Surface(paint.Card, Width, Height);

    public SceneObject Title(string text = "") =>
        Label(text, Theme.Number with { Size = TextSize * 1.1f }, TextWidth).Moved(TextX, Height * (IsUpright ? 0.365f : 0.27f));

    /// <summary>A picture in the icon's place, of a multiple of the icon's size.</summary>
    public SceneObject Icon(Sprite? sprite = null, float scale = 1) => IsUpright
        ? Picture(sprite, IconSize * scale).Moved(0, Height * 0.1f)
        : Picture(sprite, IconSize * scale).Moved(-Math.Min((Width - IconSize) / 2 - 20, 230), 6);

    /// <summary>Rays that turn behind the icon and stay within the card.</summary>
    public SceneObject Rays() =>
        Box("Rays", new Clipper(), Icon(Sprites.Rays, 2).Tinted(Color.White.WithAlpha(0.7f)).Spinning()).Filling(14);

    public SceneObject Description() =>
        Label("", Theme.Caption with { Size = TextSize }, TextWidth).Moved(TextX, Height * (IsUpright ? -0.14f : 0.04f));

    /// <summary>The description of a card without a price, which takes that room as well.</summary>
    public SceneObject Caption() =>
        Paragraph("", Theme.Caption with { Size = TextSize }, lines: 2, TextWidth)
            .Moved(TextX, Height * (IsUpright ? -0.26f : -0.1f));

    /// <summary>Looks like a button, but leaves the tap to the whole card.</summary>
    public SceneObject Price(Sprite? mark, string text = "")
    {
        var height = TextSize * 1.8f;
        var face = Row().Spaced(8).Moved(0, height * 0.075f);
        if (mark is not null)
            face.With(Picture(mark, TextSize * 1.15f));
        face.With(Label(text, Theme.Number with { Size = TextSize * 0.92f }, TextWidth - TextSize * 2));
        return Surface(Theme.Confirm.Face, Math.Min(TextWidth, 320), height, face)
            .Set<Image>(plate => plate.BorderScale = height / Theme.Confirm.Face.Size.Y)
            .Moved(TextX, Height * (IsUpright ? -0.325f : -0.23f));
    }

    /// <summary>A mark in the price's place, hidden until the game shows it.</summary>
    public SceneObject Mark(Sprite sprite) =>
        Picture(sprite, TextSize * 1.8f).Moved(TextX, Height * (IsUpright ? -0.33f : -0.23f)).Hidden();

    // The width of one card when several share a row.
    static float Share(int cards) => (Theme.PopupContentWidth + Gap) / cards - Gap;
}
