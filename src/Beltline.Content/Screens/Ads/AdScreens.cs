/*
 * Builds the banner and the two full-screen cards for ads that the game shows itself. Each is an
 * outer box holding a view and, beside it, a hidden panel. The view listens to the local ad
 * service, and shows or hides the panel and updates its parts. Both cards come from one method and
 * differ in colour, picture, words and controls.
 */
using static Beltline.Content.UIStage;
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The look of the local ads: the maker's own, as there is no advertiser.</summary>
static class AdScreens
{
    static readonly Color BannerColor = Color.Hex(0x231E66);

    /// <summary>Belongs on the canvas itself, in whose units the banner's room is measured.</summary>
    public static SceneObject Banner(RectTransform room)
    {
        var words = Column(
            Label("VELMORA GAMES", new(Lettering.Plain, 50, Color.White)),
            Label("Small games, big battles", Theme.Note with { Color = Color.Hex(0x8FE8FF) })).Spaced(0).Gathered(Anchor.Left);
        var content = Row(MakerLogo.Mark(120), words, Space(40), AdTag());
        var banner = Backdrop(BannerColor).Docked(Anchor.Bottom).FillingWidth().With(content).Hidden();
        // The view takes the banner's size from the room, and shrinks the content where the room
        // is lower than the height it was laid out for.
        var view = new AdBannerView { banner = banner, content = content, room = room };
        return Box("Banner", new Canvas { SortingOrder = (int)ScreenOrder.Banner }, view, banner).Filling();
    }

    /// <summary>
    /// No controls are passed, so this card offers no button to close it.
    /// </summary>
    public static SceneObject Interstitial() => Card(
        AdFormat.Interstitial, Color.Hex(0x1F5FD0), MakerLogo.Mark(560), "VELMORA GAMES", "The battle goes on in a moment.");

    /// <summary>
    /// The service is looked up at the click; with any service but the local one, the button does
    /// nothing.
    /// </summary>
    public static SceneObject Rewarded() => Card(
        AdFormat.Rewarded,
        Color.Hex(0x6630C4),
        Picture(Sprites.GiftBox, 560),
        "ALMOST YOURS!",
        "Watch to the end to get your reward.",
        // Not named like the close buttons of popups: this one costs the player the reward.
        CloseButton().Named("Skip").Docked(Anchor.TopRight, -40, -40)
            .OnClick(() => (OutsideServices.Ads as LocalAds)?.CloseCard()));

    static SceneObject Card(
        AdFormat format, Color color, SceneObject picture, string headline, string line, params SceneElement[] controls)
    {
        // Rays, glow and picture share this height, so they stay centred on each other.
        const float pictureHeight = 260;
        // Not set spinning here: the view turns the rays from the seconds left, at 20 degrees
        // each, so 5 seconds left means 100 degrees.
        var rays = Picture(Sprites.Rays, 1500).Tinted(Color.White.WithAlpha(0.45f)).Moved(0, pictureHeight);
        var card = Backdrop(color).Named($"{format} card").Hidden().With(
            rays,
            Picture(Sprites.Glow, 1100).Tinted(Color.White.WithAlpha(0.6f)).Moved(0, pictureHeight),
            picture.Moved(0, pictureHeight),
            Label(headline, Theme.Display, 960).Moved(0, -190),
            Label(line, Theme.Number with { Size = 46 }, 960).Moved(0, -320),
            ProgressRing(out var ring, 220, Theme.Highlight).Moved(0, -560)
                .With(Label("", Theme.Display with { Size = 96 }).Its(out Label countdown)),
            SafeArea(AdTag().Docked(Anchor.TopLeft, 40, -68)).With(controls));
        // The view goes on the outer box, not on the card, because it must still hear of changes
        // while the card is hidden.
        var view = new AdCardView { format = format, card = card, rays = rays.Transform, ring = ring, countdown = countdown };
        return Box(format.ToString(), view, card).Filling();
    }

    static SceneObject AdTag() => Surface(Sprites.Pill, 120, 64, Label("AD", Theme.Caption with { Color = Theme.Highlight }));
}
