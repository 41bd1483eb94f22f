namespace Beltline.Content;

public static partial class Widgets
{
    // Centres a panel with its ribbon in the room above the banner.
    const float PopupLift = 30;

    /// <summary>
    /// A dimmed screen with a <see cref="PopupPanel"/>, both hidden until the game shows them. The object itself stays active,
    /// to carry the component that does so; <c>.Its(out PopupParts parts)</c> gives the pieces.
    /// </summary>
    public static SceneObject Popup(string name, string title, params IEnumerable<SceneElement> content)
    {
        var dim = Dim().Hidden();
        var panel = PopupPanel(title, content).Hidden();
        var parts = new PopupParts { dim = dim, panel = panel, title = RibbonOf(panel).GetInChildren<Label>() };
        return Box(name, parts, dim, panel).Filling();
    }

    public static SceneObject Dim() => Backdrop(Theme.Dim).Named("Dim");

    /// <summary>A cream panel under a ribbon, as tall as its column of content. Up to 1350 of that fits any device.</summary>
    public static SceneObject PopupPanel(string title, params IEnumerable<SceneElement> content)
    {
        var column = new ColumnLayout
        {
            spacing = 30,
            padding = new(Theme.PopupSideMargin, 120, Theme.PopupSideMargin, 84),
            fitsHeight = true,
        };
        return Surface(Sprites.Panel, Theme.PopupWidth, 0, column).Moved(0, PopupLift).Touchable()
            .With(content)
            .With(Ribbon(title).Named("Ribbon").Pinned(Anchor.Top, 0, -6).Floating());
    }

    /// <summary>A list of cards that scrolls in a hollow of the panel.</summary>
    public static SceneObject PopupList(out ScrollView view, float height)
    {
        var list = ScrollList(out view, Theme.ListWidth, height).Set<Image>(hollow => hollow.Sprite = Sprites.Inset);
        view.content.Object.Padded(new(0, 26, 0, 20));
        return list;
    }

    /// <summary>Puts a close button on the corner of a popup or of a popup's panel.</summary>
    public static SceneObject WithClose(this SceneObject popup, out Button close)
    {
        PanelOf(popup).With(CloseButton().Pinned(Anchor.TopRight, -22, -22).Floating().Its(out close));
        return popup;
    }

    /// <summary>
    /// Repaints the ribbon of a popup or of a popup's panel. Blue is for plain matters, purple for rewards, orange for a
    /// countdown, green for a win and red for a loss.
    /// </summary>
    public static SceneObject WithRibbon(this SceneObject popup, PaintedSprites paint)
    {
        RibbonOf(PanelOf(popup)).Get<Image>().Sprite = paint.Ribbon;
        return popup;
    }

    static SceneObject PanelOf(SceneObject popup) => popup.Find<PopupParts>()?.panel ?? popup;

    static SceneObject RibbonOf(SceneObject panel) => panel.Transform.FindChild("Ribbon")!.Object;
}
