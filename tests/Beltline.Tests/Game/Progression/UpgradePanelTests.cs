/*
 * Checks the upgrade cards under the battlefield: how a price is computed, and what a card does
 * when it is too dear, locked or at its last level. Deal starts the game with a given sum and
 * answers the card of the wanted type, and LevelOf reads the saved level behind a card. Levels
 * start at 1, so one purchase gives 2.
 */
namespace Beltline.Tests;

public sealed class UpgradePanelTests : GameTest
{
    readonly List<string> toasts = [];

    /// <summary>
    /// Prices are rounded to tens: 12.5 tens become 12, and 13.5 become 14. Level 5 of 10 lies
    /// halfway between 100 and 2000, at 1050. A range that ends at level 0 has no length and gives
    /// the first price.
    /// </summary>
    [Theory]
    [InlineData(125, 0, 10, 120)]
    [InlineData(135, 0, 10, 140)]
    [InlineData(1234.5f, 0, 10, 1230)]
    [InlineData(100, 5, 10, 1050)]
    [InlineData(100, 5, 0, 100)]
    public void Prices_follow_the_curve_and_round_halves_to_even(float firstPrice, int level, int lastLevel, float expected)
    {
        Boot();
        var upgrade = Content.UpgradeAssets.SpeedForFireRate();
        (upgrade.levelBorder, upgrade.priceBorder, upgrade.upgradeCurve) = (new(0, lastLevel), new(firstPrice, 2000), t => t);
        Assert.Equal(expected, upgrade.GetUpgradePrice(level));
    }

    [Fact]
    public void A_card_that_becomes_too_dear_waits_in_grey_and_then_sells_for_a_video()
    {
        Remote["upgrade_panel_button_remote_data"] = "speed_0.40_9000.9000";
        var card = Deal<SpeedUpgradeButton>(money: 9000);

        Host.Tap(card.Object);
        Assert.Equal((2, 0), (LevelOf(card), PrefManager.GetMoney));
        // Too dear now, but the video is offered only after a wait, so this tap just brings the
        // toast.
        Host.Tap(card.Object);
        Assert.True(card.slotBG.Grey && !card.adButtonGraphic.IsActive);

        AwaitAds();
        Host.Run(1);
        Assert.True(!card.slotBG.Grey && card.adButtonGraphic.IsActive);
        Host.Tap(card.Object);
        WatchAd(toTheEnd: false);
        Assert.Equal(2, LevelOf(card));
        Assert.Equal(["Not enough money!", "Ad is not completed!"], toasts);

        // The video closed early is used up, so another has to load before the card can offer one.
        AwaitAds();
        Host.Tap(card.Object);
        var money = PrefManager.GetMoney;
        WatchAd();
        Assert.Equal(3, LevelOf(card));
        // The video pays for the level. The battle may earn money meanwhile, so the balance may
        // grow but not fall.
        Assert.True(PrefManager.GetMoney >= money);
        Assert.Equal(["upgrade_speed_2", "upgrade_speed_rw_button_3"], EventNames.Where(name => name.StartsWith("upgrade_")));
    }

    [Fact]
    public void Money_that_arrives_during_the_wait_keeps_the_price_on_the_card()
    {
        var card = Deal<SpeedUpgradeButton>(money: 1000);
        PrefManager.SetMoney(0);
        // Half a second without money and 0.6 with it add up to more than the second after which
        // the other test finds the card changed, so a wait that was not called off would show.
        Host.Run(0.5);
        PrefManager.SetMoney(1000);
        Host.Run(0.6);
        Assert.False(card.adButtonGraphic.IsActive || card.slotBG.Grey);
    }

    [Fact]
    public void The_locked_floor_opens_with_a_full_belt_and_brings_the_station_card()
    {
        Remote["is_floor_button_connected_to_bullet_state"] = "true";
        var floor = Deal<FloorUpgradeButton>(money: 1_000_000);
        var bullets = Scene.Find<BuyBulletUpgradeButton>()!;
        Host.Tap(floor.Object);
        Assert.Null(Scene.Find<StationUpgradeButton>());

        // The bound of 100 taps keeps a belt that never fills from hanging the test.
        for (var taps = 0; taps < 100 && !bullets.IsAtMax; taps++)
            Host.Tap(bullets.Object);
        Host.Tap(bullets.Object);
        Assert.Equal(["You Must Reach Full Bullet Capacity First!", "Max Level Reached!"], toasts);
        Assert.Equal("MAX", bullets.priceText.Text);
        Assert.False(floor.lockObj.IsActive || floor.slotBG.Grey);

        Host.Tap(floor.Object);
        Host.Tap<StationUpgradeButton>();
        Assert.Equal((2, 2), (LevelOf(floor), LevelOf(Scene.Find<StationUpgradeButton>()!)));
        Assert.True(floor.lockObj.IsActive);
    }

    static int LevelOf(UpgradePanelSlot card) => ActionManager.PlayerSaveData.Ask(card.UpgradeType).upgradeLevel;

    T Deal<T>(int money) where T : UpgradePanelSlot
    {
        Boot();
        Host.ReachPlayButton();
        // The money has to be there before play begins, because the cards are dealt according to
        // it.
        PrefManager.SetMoney(money);
        ActionManager.ShowToastMessage.Add(toasts.Add);
        Host.BeginPlay();
        Host.Run(0.7);
        return Scene.Find<T>()!;
    }
}
