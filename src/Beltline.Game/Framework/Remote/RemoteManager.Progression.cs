/*
 * Reads the tuning of upgrades, shop, map, achievements and gifts while the component is
 * constructed. Upgrade price curves are parsed and filtered at once, so
 * GetUpgradePanelButtonRemoteData only returns curves that can be interpolated. The achievement
 * and gift funnels stay as text, in the formats that the matching ZundEnum converters read.
 */
namespace Beltline.Framework;

// Upgrades, the shop, the map, achievements and gifts.
public sealed partial class RemoteManager
{
    /// <summary>
    /// "floor_1.7_500.50000" is kept, while "floor_7.7_500.50000" is dropped because its levels
    /// span nothing. A dropped curve is not replaced by the default one; its button is simply
    /// missing from the list.
    /// </summary>
    readonly List<UpgradePanelButtonRemoteData> upgradePanelButtonData = ZundEnum
        .ConvertUpgradePanelButtonRemoteData(
            RemoteValue.Text("upgrade_panel_button_remote_data", ZundUtil.UPGRADE_PANEL_BUTTON_DATA_FUNNEL))
        .FindAll(IsUsableCurve);

    public float UpgradePanelButtonADConvertTime { get; } =
        RemoteValue.Float("upgrade_panel_button_ad_convert_time", 1, Limits.Seconds);
    public bool IsFloorButtonConnectedToBulletState { get; } =
        RemoteValue.Bool("is_floor_button_connected_to_bullet_state", false);

    public int ShopActivationLevel { get; } = RemoteValue.Int("shop_activation_level", 1, Limits.Quantity);
    public bool PresidentShopButtonActive { get; } = RemoteValue.Bool("president_shop_button_active", true);
    public bool AmmoPackShopButtonActive { get; } = RemoteValue.Bool("ammo_pack_shop_button_active", true);

    public bool StateMapStatus { get; } = RemoteValue.Bool("state_map_status", true);
    public int StateMapInitialMoneyAmount { get; } = RemoteValue.Int("state_map_initial_money_amount", 1000, Limits.Prize);
    /// <summary>
    /// Bounded as an amount added per state, not as a factor, whatever its name says. With the
    /// initial amount at its limit, 10,000,000 plus 40 steps of 100,000 is 14,000,000, and times
    /// 100 that is 1,400,000,000, below the int maximum of 2,147,483,647.
    /// </summary>
    public int StateMapMoneyIncrementMultiplier { get; } =
        RemoteValue.Int("state_map_money_increment_multiplier", 250, Limits.PrizeStep);
    public int LevelEndGiftMoneyMultiplier { get; } = RemoteValue.Int("level_end_gift_money_multiplier", 3, Limits.Multiplier);

    /// <summary>
    /// Only the length is checked here: a text of more than 8192 characters gives way to the
    /// default.
    /// </summary>
    public string AchievementFunnel { get; } = RemoteValue.Text("achievement_funnel", ZundUtil.ACHIEVEMENT_FUNNEL);
    public bool AchievementPanelActive { get; } = RemoteValue.Bool("achievement_panel_active", true);
    /// <summary>
    /// At least 0.01, so a remote 0 shrinks the gift but doesn't cancel it.
    /// </summary>
    public float AchievementGiftMultiplier { get; } = RemoteValue.Float("achievement_gift_multiplier", 1, Limits.Scale);
    public bool AchievementTutorialState { get; } = RemoteValue.Bool("achievement_tutorial_state", false);
    public float AchievementTutorialButtonActivationTime { get; } =
        RemoteValue.Float("achievement_tutorial_activation_time", 2, Limits.PanelWait);

    public bool FreeGiftPanelActive { get; } = RemoteValue.Bool("free_gift_panel_active", true);
    public string FreeGiftRWFunnel { get; } = RemoteValue.Text("free_gift_panel_funnel", ZundUtil.FREE_GIFT_PANEL_FUNNEL);
    public bool DailyGiftPanelActive { get; } = RemoteValue.Bool("daily_gift_panel_active", true);
    public string DailyGiftFunnel { get; } = RemoteValue.Text("daily_gift_panel_funnel", ZundUtil.DAILY_GIFT_FUNNEL);

    /// <summary>
    /// Null both when the text has no entry for the button and when its curve was filtered out, so
    /// callers need a price of their own for that case.
    /// </summary>
    public UpgradePanelButtonRemoteData? GetUpgradePanelButtonRemoteData(UpgradeDataType buttonType) =>
        upgradePanelButtonData.Find(button => button.buttonType == buttonType);

    // Prices are interpolated over the levels, which takes a span to divide by; and a negative price would pay the buyer.
    static bool IsUsableCurve(UpgradePanelButtonRemoteData curve) =>
        curve.levelBorder.X < curve.levelBorder.Y && curve.priceBorder is { X: >= 0, Y: >= 0 };
}
