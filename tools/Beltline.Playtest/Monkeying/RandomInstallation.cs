/*
 * Draws one of four kinds of player with equal odds, then the device, frame rate and remote values
 * around it. Level, money and guns are settled at once, but written only when the session launches
 * and runs Saves.
 */
namespace Beltline.Playtest;

/// <summary>Any device at any frame rate, with a new player, a rich one or a veteran.</summary>
static class RandomInstallation
{
    /// <summary>
    /// SavedGame.Arm turns 14 into 14 / 3 = 4 gun types past the Revolver, at slot level 14 % 3 =
    /// 2.
    /// </summary>
    const int MostGunPurchases = 14;

    /// <summary>Remote values that open roads which the defaults leave shut, or bring rare events closer together.</summary>
    static readonly (string Key, string Value)[] Variations =
    [
        ("achievement_tutorial_state", "true"),
        ("is_floor_button_connected_to_bullet_state", "true"),
        ("state_map_status", "false"),
        ("first_offer_no_thanks_state", "false"),
        ("coffee_break_gift_status", "false"),
        ("interstitial_time", "20"),
        ("offer_first_activation_cooldown", "10"),
        ("offer_activation_cooldown", "15"),
        ("iap_offer_activation_cooldown", "20"),
        ("enemy_health_multiplier", "0.1"),
        ("drone_activation_rw_count", "1"),
    ];

    public static Installation Draw(Random chance)
    {
        // Upper bounds are exclusive: the third kind gets levels 2 to 39 and at most 13 purchases.
        // The larger sum of the second stops 1000 short of overflowing an int.
        var (level, money, guns) = chance.Next(4) switch
        {
            0 => (1, 0, 0),
            1 => (1, chance.OneOf(1_000_000, int.MaxValue - 1000), 0),
            2 => (chance.Next(2, 40), chance.Next(100_000), chance.Next(MostGunPurchases)),
            _ => (chance.OneOf(39, 40, 41, 80, 500), chance.Next(50_000_000), MostGunPurchases),
        };
        // The draws happen in the order written, so moving a line changes what a given seed
        // produces.
        return new()
        {
            Device = chance.OneOf([.. Device.All]),
            Seed = chance.Next(),
            FramesPerSecond = chance.OneOf(20, 30, 60, 60, 144),
            Remote = Variations.Where(_ => chance.OneIn(4)).ToDictionary(),
            Saves = () =>
            {
                PrefManager.SetLevel(level);
                PrefManager.SetMoney(money);
                // Zero purchases write no arsenal.
                SavedGame.Arm(guns);
                if (money > 0)
                    PrefManager.SetFirstMoneyStateAsEarned();
            },
        };
    }
}
