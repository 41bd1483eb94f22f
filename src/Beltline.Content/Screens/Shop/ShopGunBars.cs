/*
 * Builds the shop's list of gun bars, one for each GunType, and gathers their controllers into a
 * WeaponUpgradeArea. Bar lays out a gun's picture, texts, level slider and buy button, then covers
 * them with a shade that holds the unlock condition and a padlock. Positions derive from the
 * ShopLayout, so the same code serves each class of device. The guns' enum numbers matter: they
 * index Names, and the gun numbered one lower is the one named in the condition.
 */
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>A bar for each gun: its picture, its numbers, its levels and the button that sells the next.</summary>
static class ShopGunBars
{
    const float Rim = 22;
    const float ButtonWidth = 260;

    // A card's face lies above its lower lip.
    const float Lift = 5;

    static readonly Color Shade = Color.Hex(0x6F9BFF, 0.3f);
    /// <summary>
    /// Indexed by the number of the GunType, so the order must match the enum. A gun without an
    /// entry here would throw when its bar is built.
    /// </summary>
    static readonly string[] Names = ["REVOLVER", "SHOTGUN", "AUTORIFLE", "MINIGUN", "LASER GUN"];

    public static SceneObject Build(ShopLayout layout)
    {
        var bars = Array.ConvertAll(Enum.GetValues<GunType>(), gun => Bar(gun, layout));
        return Column(bars).Named("Guns").Spaced(layout.Gap)
            .With(new WeaponUpgradeArea { upgradeBars = Array.ConvertAll(bars, bar => bar.Get<UpgradeBarController>()) });
    }

    static SceneObject Bar(GunType gun, ShopLayout layout)
    {
        const float plateWidth = 210;
        const float textLeft = Rim + plateWidth + 24;
        // The text gets what the plate and button leave, less a gap of 36 before the button. On a
        // layout 980 wide, textLeft is 22 + 210 + 24 = 256 and textWidth is 980 - 256 - 260 - 22 -
        // 36 = 406.
        var (height, textWidth) = (layout.BarHeight, layout.Width - textLeft - ButtonWidth - Rim - 36);

        var offer = Column(
            Label("", Theme.Caption with { Size = 30 }, ButtonWidth - 50).Its(out Label info),
            PriceTag("", 44, width: ButtonWidth - 40).Its(out Label price).Its(out Image bill)).Spaced(-6);
        // The MAX label lies over the price offer in the same button, and both start visible. The
        // controller receives them as separate fields.
        var button = Button(Theme.Confirm, ButtonWidth, height - 44, offer).Named("Buy")
            .With(Label("MAX", Theme.Heading with { Size = 56 }, ButtonWidth).Moved(0, 10).Its(out Label max));

        // Order matters: the shade comes after the button and so covers it. The revolver gets no
        // condition or padlock, as no gun comes before it and gun - 1 would index Names at -1. The
        // padlock repeats the button's width, height and docking, so change both together.
        return Surface(Sprites.Cream.Card, layout.Width, height).Named($"{gun}").With(
            Surface(Sprites.Inset, plateWidth, height - 48).Docked(Anchor.Left, Rim, Lift).Its(out Image plate)
                .With(Picture(null, 180).Its(out Image icon)),
            Line(Words(Names[(int)gun], Theme.Body with { Size = 40 }), 0.245f),
            Line(Words("", Theme.Caption with { Size = 36 }), 0).Its(out Label damage),
            Line(Levels(textWidth, out var slider), -0.245f),
            button.Docked(Anchor.Right, -Rim, Lift),
            Surface(Sprites.Cream.Card, 0, 0).Named("Shade").Filling().Tinted(Shade).As(out var shade)
                .With(gun == GunType.Revolver ? [] : [Line(Condition(gun - 1, textWidth), -0.255f), Padlock(height)]),
            new UpgradeBarController
            {
                gunType = gun,
                barButton = button.Get<Button>(),
                barButtonGO = button,
                buttonImage = button.Get<Image>(),
                barButtonIconImage = bill,
                infoText = info,
                moneyText = price,
                maxText = max,
                slider = slider,
                sliderBar = slider.Object,
                sliderHandle = slider.handle!.Object,
                blackbg = shade,
                upgradeImage = plate,
                iconImage = icon,
                damageText = damage,
                unlockedSprite = Sprites.Inset,
                lockedSprite = Sprites.Lock,
                buttonActiveSprite = Theme.Confirm.Face,
                buttonDeactiveSprite = Theme.Unavailable.Face,
                inActiveColor = Color.Hex(0xC4C9DC),
            });

        SceneObject Words(string text, TextLook look) => Label(text, look).Sized(textWidth, 50).Aligned(TextAnchor.MiddleLeft);

        // Rise is a share of the bar's height, measured from the middle of the card's face. On a
        // bar 208 high, 0.245 gives 5 + 51 = 56 above the centre.
        SceneObject Line(SceneObject widget, float rise) => widget.Docked(Anchor.Left, textLeft, Lift + rise * height);
    }

    /// <summary>
    /// For the shotgun this reads "Needs a MAX revolver".
    /// </summary>
    static SceneObject Condition(GunType previous, float width) =>
        Label($"Needs a MAX {Names[(int)previous].ToLowerInvariant()}", Theme.Note with { Color = Theme.Ink }, width)
            .Aligned(TextAnchor.MiddleLeft);

    // It lies over the button, which would look ready to sell, and leaves the tap to it for its refusal.
    static SceneObject Padlock(float barHeight) =>
        Surface(Theme.Unavailable.Face, ButtonWidth, barHeight - 44, Picture(Sprites.Lock, 84).Moved(0, 10))
            .Docked(Anchor.Right, -Rim, Lift);

    // A notch between each two levels, and a star at the level reached.
    static SceneObject Levels(float width, out Slider slider)
    {
        // Levels count from 0 to TopLevel, hence the extra one. The bar splits into that many
        // equal parts with TopLevel notches between them: a TopLevel of 4 would give notches at
        // 0.2, 0.4, 0.6 and 0.8.
        const int levels = ShopGunInfo.TopLevel + 1;
        var notches = Enumerable.Range(1, levels - 1).Select(level =>
            Surface(Sprite.White, 5, 28).Named("Notch").Tinted(Theme.Ink).Pinned(new((float)level / levels, 0.5f)));
        var bar = ProgressBar(out var fill, width, 34, Sprites.Gold);
        var star = Picture(Sprites.Star, 52);
        // The slider only displays, so it is not interactable. Bar reads the handle back with a
        // null-forgiving operator, so it must be set here.
        slider = new() { fill = fill, handle = star.RectTransform, Interactable = false };
        return bar.With(notches).With(star, slider);
    }
}
