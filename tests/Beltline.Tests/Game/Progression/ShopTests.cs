/*
 * Plays the real game headless and drives the gun shop through its buttons, checking prices,
 * locks, toasts, analytics events and the guns that appear in the battlefield. A test fills Remote
 * first, because the start inside Play is what fetches those values, then opens the shop through
 * Open or a slot marker and presses its buttons through Tap. Play also collects the toasts, and
 * sets plain prices: 20,000 for the first purchase and 10,000 more after each one. That counter is
 * shared by slots and guns, so the order of purchases decides what each costs.
 */
using Beltline.Content;

namespace Beltline.Tests;

public sealed class ShopTests : BaseTest
{
    readonly List<string> toasts = [];

    static bool IsOpen => Scene.Find<ShopController>() is not null;

    /// <summary>
    /// Read from the text on the health bar, so a change counts only once the player can see it.
    /// </summary>
    static int Health => Scene.Find<PlayerHealthBar>()!.healthText.Text.AsInt()!.Value;

    [Theory]
    [InlineData("phone")]
    [InlineData("tall-phone")]
    [InlineData("tablet")]
    public void Purchases_cost_the_rising_price_reach_the_battlefield_and_survive_a_restart(string device)
    {
        Options = Options with { Device = Device.Named(device) };
        Remote["gun_slot_activation_funnel"] = "L1-R1";
        Play();
        var health = Health;
        Host.Tap<GunSlotButton>(marker => marker.slotType == GunSlotType.Left);
        Assert.Equal(0, GameTime.Scale);
        // Exactly four purchases: 20,000 for the slot, then 30,000, 40,000 and 50,000 for the
        // guns, which leaves 0.
        PrefManager.SetMoney(140_000);

        Tap("Left/Buy");
        Assert.Equal((120_000, "30K"), (PrefManager.GetMoney, Box(GunSlotType.Right).moneyText.Text));
        Tap("Revolver/Buy", "Revolver/Buy", "Shotgun/Buy");
        Assert.Equal(0, PrefManager.GetMoney);
        Assert.Equal(
            ["shop_slot_left_buy", "left_gun_upgrade_revolver_1", "left_gun_upgrade_revolver_2", "left_gun_buy_shotgun"],
            EventNames.Where(name => name.Contains("left")));

        // Closing sets time going again, and only then are the bought health and gun looked for in
        // the battlefield.
        Tap("Close");
        Assert.Equal(1, GameTime.Scale);
        Assert.True(Health > health);
        Assert.Equal(GunSlotType.Right, Assert.Single(Scene.FindAll<GunSlotButton>()).slotType);
        var leftGun = LeftGun();
        Assert.Equal(GunType.Shotgun, leftGun.gunSettings.GunType);
        var muzzle = leftGun.gunLevelData[0].fireParticles[0];
        // The model alone could be mere decoration, so its first muzzle has to emit particles
        // within 10 seconds.
        Assert.True(Host.RunUntil(() => muzzle.ParticleCount > 0, 10), "The new gun does not fire.");

        // The second start uses the same folder. Four purchases are remembered, so the next costs
        // 20,000 + 4 × 10,000 = 60,000.
        Play();
        Assert.Equal((GunType.Shotgun, 60_000), (LeftGun().gunSettings.GunType, Arsenal.GetBuyMoney()));

        // Looks the gun up afresh on each call, since the restart replaces the scene and its
        // objects.
        static GunModel LeftGun() => Finger.FindAll("Left slot").Single().FindInChildren<GunModel>()!;
    }

    /// <summary>
    /// 19,999 is one short of the first price. 999,999 would pay for the shotgun, so there only the
    /// missing upgrade of the weapon before it can be the reason.
    /// </summary>
    [Theory]
    [InlineData(19_999, "Left/Buy", "Not enough money!")]
    [InlineData(19_999, "Revolver/Buy", "Not enough money!")]
    [InlineData(999_999, "Shotgun/Buy", "Upgrade previous weapon!")]
    public void A_refusal_says_why_and_changes_nothing(int money, string button, string toast)
    {
        Remote["gun_slot_activation_funnel"] = "L1-R6";
        Play();
        Open(money);

        Tap(button);

        Assert.Equal([toast], toasts);
        Assert.Equal((money, 0), (PrefManager.GetMoney, Arsenal.GetUpgradeCount()));
    }

    [Fact]
    public void A_side_slot_and_the_shop_itself_wait_for_their_floors()
    {
        Remote["shop_activation_level"] = 2;
        Play();
        Assert.Empty(Finger.FindAll("Shop button/SHOP"));

        // Floors are granted rather than bought in the shop, so they do not raise its prices: the
        // left slot still costs 20K at the end.
        Buy(UpgradeDataType.Floor);
        Open(0);
        var left = Box(GunSlotType.Left);
        Assert.Equal(("FLOOR 3", true, false), (left.lockText.Text, left.lockText.Object.IsActive, left.buyButtonGO.IsActive));
        Tap("Close");
        Assert.Empty(Scene.FindAll<GunSlotButton>());

        // This grant brings the third floor that the lock text asked for. The marker now exists,
        // and tapping it reopens the shop.
        Buy(UpgradeDataType.Floor);
        Host.Tap<GunSlotButton>();
        Assert.Equal(("20K", false, true), (left.moneyText.Text, left.lockText.Object.IsActive, left.buyButtonGO.IsActive));
    }

    [Fact]
    public void A_marker_ignores_a_touch_during_a_pause()
    {
        Remote["gun_slot_activation_funnel"] = "L1-R6";
        Play();
        // Raising true pauses the game, as an open popup would, while the marker stays in place to
        // be tapped.
        ActionManager.ChangeTimeScaleStatus.Raise(true);
        Host.Tap<GunSlotButton>();
        Assert.False(IsOpen);
    }

    [Fact]
    public void A_locked_bar_shows_its_lock_and_sells_nothing()
    {
        Play();
        Open(0);
        var bar = Scene.FindAll<UpgradeBarController>()[0];
        bar.upgradeBarType = UpgradeBarType.Locked;
        // 100,000 would cover the first price, so the hidden button comes from the lock and not
        // from a lack of money.
        PrefManager.SetMoney(100_000);

        Assert.Equal((bar.lockedSprite, true, false), (bar.upgradeImage.Sprite, bar.blackbg.IsActive, bar.barButtonGO.IsActive));
    }

    [Fact]
    public void A_gun_without_a_row_of_pictures_or_models_is_shown_without_them()
    {
        Play();
        var (pictures, models) = (Arsenal.ShopSprites, Arsenal.ShopPrefabs);
        // The rows are taken out before the shop opens, so its boxes and bars are first filled
        // without them. The shotgun keeps its row and shows that only the revolver is affected.
        pictures.gunSprites = pictures.gunSprites.FindAll(row => row.gunType != GunType.Revolver);
        models.gunPrefabs = models.gunPrefabs.FindAll(row => row.gunType != GunType.Revolver);

        Open(0);

        var bars = Scene.FindAll<UpgradeBarController>();
        Assert.Null(Box(GunSlotType.Center).gunIcon.Sprite);
        Assert.Null(bars.Single(bar => bar.gunType == GunType.Revolver).iconImage.Sprite);
        Assert.NotNull(bars.Single(bar => bar.gunType == GunType.Shotgun).iconImage.Sprite);
        Assert.Null(models.GunPrefab(GunType.Revolver, 0));
    }

    [Fact]
    public void The_hud_mark_follows_the_money_until_everything_is_bought()
    {
        Remote["gun_slot_activation_funnel"] = "L1-R1";
        Play();
        var mark = Scene.Find<ShopButton>()!.notifyIcon;
        Assert.False(mark.IsActive);
        // Far more than the whole shop costs: 44 purchases from 20,000 up to 450,000 come to
        // 10,340,000. The mark therefore cannot go out for lack of money.
        Open(100_000_000);
        Assert.True(mark.IsActive && Tweens.Exists(mark));

        // Buying a side slot also selects it, so the gun purchases that follow go to that slot.
        foreach (var select in (string[])["Center", "Left/Buy", "Right/Buy"])
        {
            Tap(select, "Revolver/Buy", "Revolver/Buy");
            // Skips the revolver, which is bought just above with two taps where each other gun
            // takes three.
            foreach (var gun in Enum.GetValues<GunType>().Skip(1))
                Tap($"{gun}/Buy", $"{gun}/Buy", $"{gun}/Buy");
        }
        var money = PrefManager.GetMoney;
        // One tap beyond the last level must neither cost anything nor raise a toast.
        Tap("LaserGun/Buy");

        var laser = Scene.FindAll<UpgradeBarController>().Single(bar => bar.gunType == GunType.LaserGun);
        Assert.Equal((true, "", ""), (laser.maxText.Object.IsActive, laser.moneyText.Text, laser.infoText.Text));
        // Each of the three slots takes 2 revolver upgrades and 3 purchases for each of 4 other
        // guns, which makes 42. The two side slots bring it to 44.
        Assert.Equal((money, 44), (PrefManager.GetMoney, Arsenal.GetUpgradeCount()));
        Assert.False(mark.IsActive || Tweens.Exists(mark));
        Assert.Empty(toasts);
        Host.Run(1);
        Assert.Equal(Vector3.One, laser.Transform.LocalScale);
    }

    [Fact]
    public void Tabs_and_tiles_report_what_the_player_picks_and_start_afresh()
    {
        Remote["spy_money_multiplier"] = 5;
        Play();
        Open(0);

        // The sergeant is already selected when the tab opens and the second tap on the spy
        // changes nothing, so the only tap event here is the spy's first.
        Tap("TEAM", "sergeant", "spy", "spy");
        Assert.Equal(("Spy", "spy page"), Preview());
        Assert.Equal(2, Scene.FindAll<Label>().Count(label => label.Text == "5X MONEY"));
        Tap("BOMBS", "flamethrower");
        Assert.Equal(("PremiumFlamethrower", "flamethrower page"), Preview());
        Assert.Equal(4, Scene.FindAll<ShopIAPArea>().Count(tile => tile.checkMark.IsActive && !tile.iapButton.IsActive));

        Tap("Close");
        Open(0);
        // Reopening starts on the slots again, and the team tab has forgotten the spy.
        Assert.Null(Scene.Find<PremiumPreviewArea>());
        Assert.NotNull(Scene.Find<SlotArea>());
        Tap("TEAM");
        Assert.Equal(("Sergeant", "sergeant page"), Preview());
        Assert.Equal(
            [
                "shop_team_tab_event", "iap_preview_tapped_spy", "shop_bomb_tab_event", "iap_preview_tapped_flamethrower",
                "shop_team_tab_event",
            ],
            EventNames.Where(name => name.Contains("_tab_") || name.Contains("_tapped_")));

        // Answers the name of the large picture and of the one active page. Single fails if two
        // pages show at once or none does.
        static (string, string) Preview()
        {
            var area = Scene.Find<PremiumPreviewArea>()!;
            var pages = area.previewGameobject.Transform.Children.ToArray();
            return (area.imagePrev.Sprite!.Name, pages.Single(page => page.Object.IsActive).Object.Name);
        }
    }

    [Fact]
    public void The_automatic_buyer_spends_in_the_shop_and_leaves_it()
    {
        // Boots without Play, so the buyer meets the campaign's own prices. The money is saved
        // before the first scene.
        Boot(() => PrefManager.SetMoney(2_000_000));
        new Player(Host, Policy.Buyer).PlayFor(60);

        Assert.True(Arsenal.GetUpgradeCount() > 0);
        Assert.True(Host.DismissUntil(() => !IsOpen));
    }

    static SlotBox Box(GunSlotType slot) => Scene.FindAll<SlotBox>().Single(box => box.GunSlotType == slot);

    void Play()
    {
        // Round prices of its own, whatever the campaign is tuned to.
        Boot(() => ShopAssets.Arsenal.ShopCurrency = new() { initialMoney = 20_000, increaseMoney = 10_000 });
        Host.BeginPlay();
        Host.Fight(0.5);
        ActionManager.ShowToastMessage.Add(toasts.Add);
    }

    /// <summary>
    /// Opens the shop from the HUD and sets the balance only afterwards, so nothing earned in the
    /// fight before is added to it.
    /// </summary>
    void Open(int money)
    {
        Host.Tap("Shop button/SHOP");
        Host.RunFrames();
        PrefManager.SetMoney(money);
    }

    /// <summary>
    /// Takes paths below the shop's root and taps them in order. The short run after each tap lets
    /// its result show before the next one.
    /// </summary>
    void Tap(params string[] paths)
    {
        foreach (var path in paths)
        {
            Host.Tap($"Shop/{path}");
            Host.Run(0.05);
        }
    }
}
