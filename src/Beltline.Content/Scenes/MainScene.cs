/*
 * Assembles the whole game scene as a list of root objects: services, cameras and world, outside
 * services, and the screens on their layers. The screens are built first, because the camera that
 * comes with them is needed by the object manager and the state map. Parts are wired by direct
 * reference: a builder hands out a button or label, and a later builder or the canvas manager
 * takes it. Nothing is looked up by name here, so the order in which things are built matters.
 */
using static Beltline.Content.UIStage;
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The game scene: the battle, and the screens over it.</summary>
public static class MainScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // The screens come last in the list but are made first, as this call is what yields the UI
        // camera used further down.
        var ui = Create(out var uiCamera, Screens());
        // Shots and enemies get a parent object each. Both are made ahead of the list because the
        // object manager takes their transforms.
        var shots = new SceneObject("Shots");
        var enemies = new SceneObject("Enemies");
        // The caller receives only what is listed here. The objects made above must therefore be
        // named again, or the object manager would hold parents that are not part of the scene.
        return
        [
            new SceneObject("Services").With(
                new GameDataController
                {
                    dataManager = GameAssets.Manager<DataManager>(),
                    floorCapacities = BasePlan.Current.Capacities(),
                    dataHolderScriptable = new()
                    {
                        bulletDatas = [.. BulletTemplates.Records],
                        enemyDatas = [.. EnemyTemplates.Records],
                    },
                },
                new AchievementPanelDataController { dataManager = GameAssets.Manager<DataManager>() },
                new AchievementOfferListener(),
                new GiftRequestListener(),
                new TimeScaleController(),
                Multipliers(),
                new ObjectManager { OrthoCamera = uiCamera, physicsParent = shots.Transform, enemyParent = enemies.Transform }),
            BattleCamera.Build(),
            PlayerBase.Build(),
            Lane.Build(),
            SupportWeapons.Build(),
            StateMapWorld.Build(uiCamera),
            ServiceObjects.Ads(),
            ServiceObjects.AdPacing(),
            ServiceObjects.Review(),
            ServiceObjects.Analytics(),
            ServiceObjects.Network(),
            shots,
            enemies,
            ui,
        ];
    }

    /// <summary>
    /// Elements are evaluated from top to bottom, and the HUD layer hands out the drone, offer,
    /// gift and mission buttons that later screens take as arguments, so it has to stay above them.
    /// In the same way, the confetti and the banner area must come before the canvas manager, which
    /// keeps references to both. What is drawn over what is given by each layer's ScreenOrder.
    /// </summary>
    static SceneElement[] Screens() =>
    [
        Layer(
            ScreenOrder.Hud,
            Hud.Build(out var levelText, out var moneyArea).Its(out DronePanelButton droneButton),
            OfferButtons.Build(out var offerButtons),
            SafeArea(
                FreeGiftsScreen.HudButton(out var giftBox),
                AchievementsScreen.HudButton(out var missions).With(new FadesInWithPlay())),
            Hints.Build()),
        Layer(ScreenOrder.BeforePlay, BeforePlayScreen.Build()),
        Layer(ScreenOrder.Leaderboard, LeaderboardScreen.Build()),
        Layer(ScreenOrder.Store, StoreScreen.Build()),
        Layer(ScreenOrder.Shop, ShopScreen.Build()),
        Layer(ScreenOrder.DronePanel, DroneScreen.Build(droneButton)),
        Layer(ScreenOrder.Offer, OfferScreen.Build(offerButtons), OfferScreen.Premium()),
        Layer(ScreenOrder.Achievements, AchievementsScreen.Build(missions)),
        Layer(ScreenOrder.FreeGifts, FreeGiftsScreen.Build(giftBox)),
        Layer(ScreenOrder.OfflineEarning, OfflineEarningScreen.Build()),
        Layer(ScreenOrder.Settings, SettingsScreen.Build()),
        Layer(ScreenOrder.LevelEnd, LevelEndScreen.Build()),
        Layer(ScreenOrder.FlyingMoney, Box("Payer", new MoneyParticle())),
        Layer(ScreenOrder.DailyGift, DailyGiftScreen.Build()),
        Layer(ScreenOrder.GameEnd, GameEndScreen.Build()),
        Layer(ScreenOrder.CoffeeBreak, CoffeeBreakScreen.Build()),
        Layer(ScreenOrder.NetworkError, NoConnectionPopup.InPlay()),
        Layer(ScreenOrder.Toast, Toast.Build(), Effects.Confetti().Hidden().As(out var confetti)),
        Layer(ScreenOrder.AdCard, AdScreens.Interstitial(), AdScreens.Rewarded()),
        BannerArea().As(out var bannerArea),
        AdScreens.Banner(bannerArea.RectTransform),
        new CanvasManager
        {
            levelText = levelText,
            confetti = confetti,
            moneyArea = moneyArea,
            moneyText = moneyArea.GetInChildren<Label>(),
            bannerArea = bannerArea.RectTransform,
        },
    ];

    /// <summary>
    /// Returned as a bare component, so it sits on the Services object beside the other
    /// controllers.
    /// </summary>
    static MultHolder Multipliers() => new()
    {
        speedUpgradeScriptable = UpgradeAssets.SpeedForFireRate(),
        fireRateBorder = new(1, 2),
        fireRateSpeedMinMaxBorder = new(2.47f, 2.6f),
        speedReduceSpeed = 0.5f,
    };

    // Not on a layer: its height is given in the units of the canvas itself.
    static SceneObject BannerArea() =>
        Backdrop(Theme.Ink).Named("Banner area").Docked(Anchor.Bottom).FillingWidth().Hidden()
            .With(new Canvas { SortingOrder = (int)ScreenOrder.BannerArea });
}
