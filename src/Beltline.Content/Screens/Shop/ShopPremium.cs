/*
 * Builds the upper previews and the lower tiles for the shop's team and bombs tabs from the
 * PremiumItem lists. Preview is shared by both tabs: it makes a framed picture without a sprite
 * and a hidden text page for each item, and returns both to its caller, which hands them to the
 * tab's own area component. Tiles arranges the same items in a grid, where each tile carries a
 * ShopIAPArea and a PickedFrame for its item.
 */
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The team and bombs tabs: a tile for each item below, and the picked one in large above.</summary>
static class ShopPremium
{
    public static SceneObject TeamPreview(ShopLayout layout)
    {
        var crew = Picture(Sprites.Team, PictureSize(layout));
        var preview = Preview(layout, PremiumItem.Team, Sprites.Purple, out var picture, out var pages);
        // The crew picture joins the frame that holds the item picture, on top of it and at the
        // same size. The parent is never null here, because Preview has just put the picture
        // inside that frame.
        picture.Transform.Parent!.Object.With(crew);
        return preview.With(new ShopIAPShowArea
        {
            shopDataManager = ShopAssets.Arsenal,
            initialIAPType = ShopIAPType.sergeant,
            crewIcon = crew,
            imagePrev = picture,
            previewGameobject = pages,
        });
    }

    public static SceneObject BombsPreview(ShopLayout layout) =>
        Preview(layout, PremiumItem.Bombs, Sprites.Orange, out var picture, out var pages).With(new BombsTopArea
        {
            shopDataManager = ShopAssets.Arsenal,
            group = Array.ConvertAll(PremiumItem.Bombs, item => item.Type),
            initialIAPType = ShopIAPType.airstrike,
            imagePrev = picture,
            previewGameobject = pages,
        });

    public static SceneObject Tiles(ShopLayout layout, PremiumItem[] items)
    {
        var gap = 2 * layout.Gap;
        // Four items in two columns fill exactly the height of the gun bars. On a tall phone the
        // gap is 36 and the list 5 * 208 + 4 * 18 = 1112 high, so a tile is 472 by 538. More than
        // four items would need a third row and overflow.
        var size = new Vector2(layout.Width - gap, layout.ListHeight - gap) / 2;
        return Grid(2, items.Select(item => Tile(item, size))).Named("Tiles").Spaced(gap);
    }

    /// <summary>
    /// The three layouts give 320 (capped from 360), 310 and 300.
    /// </summary>
    static float PictureSize(ShopLayout layout) => MathF.Min(layout.BoxHeight - 80, 320);

    static SceneObject Preview(
        ShopLayout layout, PremiumItem[] items, PaintedSprites paint, out Image picture, out SceneObject pages)
    {
        var side = PictureSize(layout);
        var frameWidth = side + 50;
        // The 90 is made up of 24 left of the frame, 30 between frame and text, and 36 at the
        // right edge. On a tall phone that leaves 980 - 370 - 90 = 520.
        var textWidth = layout.Width - frameWidth - 90;
        pages = Box("Pages", items.Select(item => Page(item, textWidth))).Pinned(Anchor.Right, -textWidth / 2 - 36, 6);
        return Surface(Sprites.Cream.Card, layout.Width, layout.BoxHeight + 20, pages).Named("Preview").With(
            Surface(paint.Card, frameWidth, layout.BoxHeight - 34).Docked(Anchor.Left, 24, 5)
                .With(Picture(Sprites.Glow, side), Picture(null, side).Moved(0, 4).Its(out picture)));
    }

    /// <summary>
    /// Each mark takes 76 plus a spacing of 6, so the perk's width shrinks by 82 for each. In a
    /// page 520 wide, three marks leave it 274.
    /// </summary>
    static SceneObject Page(PremiumItem item, float width) => Column(
        Label(item.Name, Theme.Heading with { Color = Theme.Highlight }, width),
        Paragraph(item.Story, Theme.Body with { Size = 40 }, 2, width),
        Row(item.Marks.Select(mark => Picture(mark, 76))).Spaced(6)
            .With(Perk(item, Theme.Number with { Size = 44, Color = Theme.Cash }, width - 82 * item.Marks.Length)))
        .Named($"{item.Type} page").Spaced(22).Hidden();

    static SceneObject Tile(PremiumItem item, Vector2 size)
    {
        var room = size.X - 50;
        var portrait = MathF.Min(size.Y - 220, 300);
        var owned = Surface(Sprites.Green.Card, 190, 72, Label("OWNED", Theme.Caption).Moved(0, 5))
            .Pinned(Anchor.TopRight, -100, -44).Turned(0, 0, -8).Hidden();
        var get = Picture(Sprites.Lock, 84).Pinned(Anchor.TopRight, -62, -62);
        // The highlight comes first and reaches 9 past the tile, so the card hides all but a rim
        // of it. The card is touchable to give the button on the bare box something to be hit. The
        // hidden OWNED label and the visible lock share the top right corner, and ShopIAPArea gets
        // both.
        var tile = Box($"{item.Type}", new Button(), new ShopIAPArea { iapType = item.Type, checkMark = owned, iapButton = get })
            .Sized(size.X, size.Y).With(
                Surface(Sprites.Rounded, 0, 0, new PickedFrame { item = item.Type }).Filling(-9).Tinted(Theme.Highlight),
                Surface(Sprites.Cream.Card, 0, 0).Filling().Touchable(),
                Surface(Sprites.Inset, 0, 0, Picture(ShopAssets.Arsenal.ShopSprites.GetIAPSprites((int)item.Type), portrait))
                    .Filling(new Padding(24, 24, 24, 160)),
                Label(item.Name, Theme.Body, room).Pinned(Anchor.Bottom, 0, 120),
                Perk(item, Theme.Caption with { Size = 38, Color = Theme.Cash }, room).Pinned(Anchor.Bottom, 0, 62),
                owned,
                get);
        return item.Type switch
        {
            ShopIAPType.president => tile.With(new PresidentActiveRemote()),
            ShopIAPType.ammopack => tile.With(new AmmopackActiveRemote()),
            _ => tile,
        };
    }

    /// <summary>
    /// Used by the pages as well as the tiles, so the spy's and the captain's labels carry their
    /// extra component in both places.
    /// </summary>
    static SceneObject Perk(PremiumItem item, TextLook look, float width)
    {
        var label = Label(item.Perk, look, width);
        return item.Type switch
        {
            ShopIAPType.spy => label.With(new AgentRemoteText()),
            ShopIAPType.captain => label.With(new CaptainRemoteText()),
            _ => label,
        };
    }
}
