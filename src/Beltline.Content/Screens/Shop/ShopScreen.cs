/*
 * Builds the whole weapon shop page for each PhonePanelType, and the HUD button that leads to it.
 * Build gives the hidden pages to a ShopManager, and Page stacks backdrop, stage, tabs, sheet,
 * lists and header for one ShopLayout. The stage and the lists hold the content of all three tabs
 * at once, with just the weapons content visible, and ShopController receives these parts to
 * switch between. The vertical measures start from the top bar's height, so stage, tabs and sheet
 * move together.
 */
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The weapon shop, once for each class of device; its manager keeps the one that fits.</summary>
static class ShopScreen
{
    const float TabHeight = 170;

    // How far a tab looks out from behind the sheet.
    const float ClosedTabRise = 104;
    const float OpenTabRise = 126;

    public static SceneObject Build()
    {
        // Each device class gets a full page of its own, so whatever Page does runs once for every
        // enum value. A value without its own case in ShopLayout.For gets the default measures.
        var panels = Array.ConvertAll(
            Enum.GetValues<PhonePanelType>(),
            device => new PhonePanelInfo { phonePanelType = device, panel = Page(ShopLayout.For(device)).Named($"{device}") });
        return Box("Shop", new ShopManager { shopDataManager = ShopAssets.Arsenal, panels = panels }).Filling()
            .With(panels.Select(layout => layout.panel));
    }

    public static SceneObject HudButton()
    {
        var mark = Badge().Turned(0, 0, 20);
        var button = IconButton(Sprites.WeaponShop, "SHOP", size: Hud.ButtonSize).With(mark);
        // The component sits on the outer box, not on the button it receives as buttonGO, so
        // hiding that button leaves the component's own object shown.
        return Box("Shop button", new ShopButton { buttonGO = button, notifyIcon = mark }, button);
    }

    static SceneObject Page(ShopLayout layout)
    {
        // The room for an open tab is included, so its top just reaches the lower edge of the
        // stage and does not cover it. On a tall phone that is the top bar plus 560 + 126.
        var sheetTop = Hud.TopBarHeight + layout.StageHeight + OpenTabRise;
        var stage = Box(
            "Stage",
            ShopSlots.Build(layout),
            ShopPremium.TeamPreview(layout).Hidden().As(out var teamPreview),
            ShopPremium.BombsPreview(layout).Hidden().As(out var bombsPreview));
        // What is visible here and in the stage must agree with initialTabButtonType below, which
        // is Weapons.
        var lists = Box(
            "Lists",
            ShopGunBars.Build(layout).As(out var bars),
            ShopPremium.Tiles(layout, PremiumItem.Team).Hidden().As(out var teamTiles),
            ShopPremium.Tiles(layout, PremiumItem.Bombs).Hidden().As(out var bombTiles));

        // Child order sets what covers what: the tabs come before the sheet, which hides their
        // lower ends, and the lists come after it. The lists start 8 below the sheet's top, level
        // with the painted area inside its dark edge.
        return Box("Page").Filling().Hidden().With(
            Backdrop(Color.White).Its(out Image backdrop),
            UIStage.SafeArea(
                Picture(Sprites.Rays, layout.Width * 1.5f).Tinted(Color.White.WithAlpha(0.4f)).Spinning(4)
                    .Pinned(Anchor.Top, 0, -Hud.TopBarHeight - layout.StageHeight / 2),
                stage.Pinned(Anchor.Top, 0, -Hud.TopBarHeight - layout.StageHeight / 2 + 6),
                Tabs(layout).Pinned(Anchor.Top, 0, -sheetTop),
                Sheet(sheetTop, out var sheet),
                lists.Filling(new Padding(0, sheetTop + 8, 0, Theme.BannerRoom)),
                Header()),
            new ShopController
            {
                initialTabButtonType = ShopTabButtonTypes.Weapons,
                shopDataManager = ShopAssets.Arsenal,
                weaponUpgradeArea = bars.Get<WeaponUpgradeArea>(),
                WeaponBottomArea = bars,
                IAPTopArea = teamPreview,
                IAPBottomArea = teamTiles,
                bombsTopArea = bombsPreview,
                bombsBottomArea = bombTiles,
                backgroundImage = [backdrop],
                bottomImage = sheet,
            });
    }

    static SceneObject Header()
    {
        // Held in a local because the instance attached to the counter must be the one whose
        // GainMoney runs when the counter is tapped.
        var cheat = new MoneyButton();
        var money = Hud.MoneyCounter()
            .With(new ShopMoneyController(), cheat, new Button { pressDepth = 0 }).OnClick(cheat.GainMoney);
        return Hud.TopBar(
            money.Docked(Anchor.Left, 2.5f * Theme.Margin),
            Label("SHOP", Theme.Display with { Size = 92 }, 340),
            CloseButton().Docked(Anchor.Right, -Theme.Margin).With(new ShopExitButton()));
    }

    // It reaches past the safe area, down to the edge of any screen.
    static SceneObject Sheet(float top, out Image paint) =>
        Backdrop(Theme.Ink).Named("Sheet").Filling(new Padding(0, top, 0, -Theme.BannerRoom)).With(
            Backdrop(ShopAssets.Arsenal.ShopColors.GetAreaColor(0)).Filling(new Padding(0, 8, 0, 0)).Its(out paint));

    static SceneObject Tabs(ShopLayout layout)
    {
        // Three tabs and the two gaps between them span the layout's width. At 980 with gaps of 18
        // the pitch is about 332.7 and a tab about 314.7 wide.
        var pitch = (layout.Width + layout.Gap) / 3;
        return Box(
            "Tabs",
            Tab(ShopTabButtonTypes.Weapons, "WEAPONS", Sprites.Revolver.Plain[0], -pitch),
            Tab(ShopTabButtonTypes.Team, "TEAM", Sprites.Team, 0),
            Tab(ShopTabButtonTypes.Bombs, "BOMBS", Sprites.Bomb, pitch));

        SceneObject Tab(ShopTabButtonTypes type, string name, Sprite icon, float x)
        {
            var width = pitch - layout.Gap;
            var face = Row(Picture(icon, 74), Label(name, Theme.Caption with { Size = 36 }, width - 130)).Spaced(8);
            // Positions are for the tab's centre, hence the half height taken off: an open tab
            // stands at 126 - 85 = 41 and a closed one at 104 - 85 = 19, which is 22 lower.
            var tab = new ShopTabButton
            {
                tabType = type,
                activeColor = Theme.Highlight,
                deActiveColor = Color.Hex(0x8F9FD6),
                activeAnchorPos = new(x, OpenTabRise - TabHeight / 2),
            };
            // All three tabs are built closed and in the inactive colour, including the initial
            // one.
            return Surface(Sprites.Cream.Card, width, TabHeight, new Button { pressDepth = 0 }, tab)
                .With(face.Pinned(Anchor.Top, 0, -58))
                .Named(name).Tinted(tab.deActiveColor).Moved(x, ClosedTabRise - TabHeight / 2);
        }
    }
}
