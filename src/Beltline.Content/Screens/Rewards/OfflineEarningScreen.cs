using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The popup with the money earned while away, and its wheel of multipliers.</summary>
static class OfflineEarningScreen
{
    // The dial's sprite is a slice of a large circle whose hub lies this far below the sprite's middle.
    const float HubDepth = 786;
    const float CellRadius = 826;
    const float PointerRadius = 926;
    const float Swing = 22;

    // Dark on a white outline, so that the chosen cell's purple reads too.
    static readonly TextLook CellLook = new(Lettering.Outlined with { Outline = Color.White }, 74, Theme.Ink);
    static readonly float[] CellAngles = [19.25f, 9.75f, 0.6f, -8.75f, -18.9f];

    public static SceneObject Build()
    {
        var earnings = Label("", Theme.Display with { Color = Theme.Cash }, 430).Sized(430, 290).Its(out Label description);
        return Popup(
                "Offline earning",
                "WELCOME BACK",
                Row(Showcase(Picture(Sprites.OfflineEarnings, 270)), earnings).Padded(new(30, 20, 0, 0)),
                Wheel().Its(out DynamicRewardedController wheel))
            .WithRibbon(Sprites.Purple).WithWallet().Set<PopupParts>(parts => parts.panel.WithSizeSetter())
            .Its(out PopupParts parts)
            .With(new OfflineEarningPanel
            {
                panelGO = parts.panel,
                dimeBackground = parts.dim,
                dynamicRewardedController = wheel,
                descriptionText = description,
            });
    }

    // Of a fixed size, so that nothing shifts under the finger when a button comes or goes.
    static SceneObject Wheel()
    {
        var cells = Array.ConvertAll(CellAngles, Cell);
        var arrow = Box("Arrow", Picture(Sprites.WheelPointer, 104).Moved(0, PointerRadius));
        var dial = Picture(Sprites.Wheel).Docked(Anchor.Top, 0, -56).With(Box("Hub", [.. cells, arrow]).Moved(0, -HubDepth));
        var video = Button(Theme.Video, Theme.ButtonWidth, 190, Label("", Theme.Heading).Sized(300, 130).Its(out Label videoText))
            .Named("Video claim").With(new DynamicRWButton());
        var plain = MinorButton("", Theme.Confirm).Its(out Label plainText)
            .Named("Plain claim").Pinned(Anchor.Bottom, 0, 50);
        var wheel = new DynamicRewardedController
        {
            rotationBorder = Swing,
            arrowPivotTransform = arrow.Transform,
            multiplierTexts = Array.ConvertAll(cells, cell => cell.GetInChildren<Label>()),
            baseImage = dial.Get<Image>(),
            dynamicRWButton = video.Transform,
            getButton = plain.Transform,
            dynamicRWButtonText = videoText,
            getButtonText = plainText,
        };
        return Box("Wheel", wheel, dial, Box("Video", video).Pinned(Anchor.Bottom, 0, 234), plain.OnClick(wheel.GetButton))
            .Sized(Theme.PopupContentWidth, 650);
    }

    static SceneObject Cell(float angle) =>
        Box("Cell", Label("", CellLook, 116).Moved(0, CellRadius).With(new DynamicRewardMultiplier())).Turned(0, 0, angle);
}
