using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>What lies over the battle: a top bar, a column of buttons on each side, and the foot above the banner.</summary>
static class Hud
{
    /// <summary>The size of a button in a side column.</summary>
    public const float ButtonSize = 116;

    /// <summary>The room between the side columns, under the top bar.</summary>
    public static readonly Vector2 RoadMapSize = new(720, 130);

    public const float TopBarHeight = 148;

    const float PlacePitch = 134;
    const float RoadMapScale = 0.78f;

    /// <summary>The HUD, and the pieces of it that the canvas manager looks after.</summary>
    public static SceneObject Build(out Label levelText, out SceneObject moneyArea) => UIStage.SafeArea(
        StatusBar(out levelText, out moneyArea),
        Box("Road map", RoadMap.Build()).Sized(RoadMapSize.X, RoadMapSize.Y).Scaled(RoadMapScale)
            .Pinned(Anchor.Top, 0, -TopBarHeight - 22).With(new FadesInWithPlay()),
        WaveAnnouncement.Build(),
        Box("Sides", SideButtons()).Filling().With(new FadesInWithPlay()),
        Foot());

    /// <summary>A box of a button's size at one of the fixed places, for a parent that fills the safe area.</summary>
    public static SceneObject At(HudPlace place, params IEnumerable<SceneElement> content)
    {
        var left = place < HudPlace.Shop;
        var row = place - (left ? HudPlace.GiftBox : HudPlace.Shop);
        var inset = Theme.Margin + ButtonSize / 2;
        return Box(place.ToString(), content).Sized(ButtonSize)
            .Pinned(left ? Anchor.TopLeft : Anchor.TopRight, left ? inset : -inset, -TopBarHeight - (row + 0.5f) * PlacePitch);
    }

    /// <summary>The strip along the top of a parent that fills the safe area.</summary>
    public static SceneObject TopBar(params IEnumerable<SceneElement> content) =>
        Box("Top bar", content).Sized(0, TopBarHeight).Docked(Anchor.Top).FillingWidth();

    /// <summary>The plate in a top bar to which money flies.</summary>
    public static SceneObject MoneyCounter() =>
        Counter("0", Sprites.Money, 290).Named("Money").Docked(Anchor.Right, -Theme.Margin);

    static SceneObject[] SideButtons() =>
    [
        At(HudPlace.Drone, SupportButtons.Drone()),
        At(HudPlace.Grenade, SupportButtons.GrenadeRing()),
        At(HudPlace.AirStrike, SupportButtons.AirStrike()),
        At(HudPlace.Shop, ShopScreen.HudButton()).With(new ShownInPlay()),
    ];

    static SceneObject StatusBar(out Label levelText, out SceneObject moneyArea) => TopBar(
        SettingsScreen.HudButton().Docked(Anchor.Left, Theme.Margin),
        Counter("", Sprites.Star, 230).Named("Level").Docked(Anchor.Left, 196).Its(out levelText),
        CoffeeBreakScreen.NoAdsButton(),
        MoneyCounter().As(out moneyArea).With(new MoneyUIController()),
        new StatusBarFieldsController { statusBarFields = MoneyFields(moneyArea.Transform.Children[^1]) });

    // Coins have no balance of their own: they count as money.
    static StatusBarField[] MoneyFields(Transform icon) => [new(CurrencyType.Gold, icon), new(CurrencyType.Coin, icon)];

    static SceneObject Foot()
    {
        var cards = Row().Named("Cards").Spaced(14).Docked(Anchor.Bottom);
        return Box("Foot", cards, FireRate().Docked(Anchor.Top), new UpgradePanel { slotContent = cards.Transform })
            .Sized(Canvas.Width, UpgradeCards.Height + 54).Docked(Anchor.Bottom, 0, 10).AboveBanner();
    }

    static SceneObject FireRate()
    {
        const float width = 560;
        const float sparkScale = 0.6f;
        var sparks = Effects.BarSparks((width - 60) / sparkScale);
        return ProgressBar(out var fill, width, 46, Sprites.Orange).Named("Fire rate").With(
            Box("Sparks", sparks).Scaled(sparkScale).Pinned(Anchor.Top),
            Label("FIRE RATE", Theme.Caption with { Size = 28 }).Moved(0, 1),
            Picture(Sprites.Flame, 66).Pinned(Anchor.Left, 4, 6),
            AutoTap(width),
            new FireRateBar { fillImage = fill, fireRateParticles = [sparks] },
            new ShownInPlay());
    }

    // The sergeant keeps the rate up after the speed offer, so the fill alone would not show when that is over.
    static SceneObject AutoTap(float width)
    {
        var bar = ProgressBar(out var fill, width + 24, 54, Sprites.Purple).Named("Auto tap").Hidden().With(
            Label("AUTO TAP!", Theme.Number with { Size = 36, Color = Theme.Highlight }).Moved(0, 1),
            Picture(Sprites.Bolt, 84).Pinned(Anchor.Left, 14, 4).Pulsing(0.12f),
            Hints.TappingHand(84, out _).Pinned(Anchor.Right, -70, 34),
            new PopsIn());
        fill.FillAmount = 1;
        return Box("Speed offer", bar, new ShownDuringOffer { offer = OfferType.SpeedOffer, sign = bar });
    }
}
