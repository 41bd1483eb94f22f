/*
 * Reads the tuning of the battle and the support weapons while the component is constructed. Each
 * numeric property takes the remote value, or the default written beside it, and RemoteValue
 * clamps it to the named Limits. The slot and enemy funnels arrive as text, which ZundEnum parses
 * into lists once; the two lookup methods then search those lists.
 */
namespace Beltline.Framework;

// The battle and the support weapons.
public sealed partial class RemoteManager
{
    /// <summary>
    /// An entry is a letter and a level: "L3" opens the left slot at 3, and an entry with letters
    /// other than L or R is skipped.
    /// </summary>
    readonly List<GunSlotRemoteFunnel> gunSlotData =
        ZundEnum.GetSlotActivationFunnel(RemoteValue.Text("gun_slot_activation_funnel", ZundUtil.GUN_SLOT_ACTIVATION_FUNNEL));

    /// <summary>
    /// "GE.2_3000_40" becomes a giant with enemyLevel 1, 3000 earned and 40 lost; any kind other
    /// than GE is read as a standard enemy.
    /// </summary>
    readonly List<EnemyDataRemoteFunnel> enemyData =
        ZundEnum.ConvertEnemyData(RemoteValue.Text("enemy_data_funnel", ZundUtil.ENEMY_DATA_FUNNEL));

    public float EnemyHealthMultiplier { get; } = RemoteValue.Float("enemy_health_multiplier", 1, Limits.Scale);
    public float LoopLevelEnemyHealthIncrementPercent { get; } =
        RemoteValue.Float("loop_level_enemy_health_increment_percent", 10, Limits.Quantity);
    public int PlayerFirstMoney { get; } = RemoteValue.Int("player_first_money", 300, Limits.Balance);
    /// <summary>
    /// The multiplier range is 1 to 100, so a remote 0 becomes 1 and can't wipe out the damage.
    /// </summary>
    public int GoldenBulletDamageMultiplier { get; } = RemoteValue.Int("golden_bullet_damage_multiplier", 2, Limits.Multiplier);
    public int GoldenBulletMoneyMultiplier { get; } = RemoteValue.Int("golden_bullet_money_multiplier", 2, Limits.Multiplier);
    public int SpyMoneyMultiplier { get; } = RemoteValue.Int("spy_money_multiplier", 2, Limits.Multiplier);
    public int CaptainDamageMultiplier { get; } = RemoteValue.Int("captain_damage_multiplier", 2, Limits.Multiplier);
    public bool FloorInfoStatus { get; } = RemoteValue.Bool("floor_info_status", true);

    public float FlameThrowerDamage { get; } = RemoteValue.Float("flame_thrower_damage", 1.5f, Limits.Quantity);
    /// <summary>
    /// A period is at least 1 second, so a remote 0 becomes 1.
    /// </summary>
    public int FlameThrowerCooldown { get; } = RemoteValue.Int("flame_thrower_cooldown", 10, Limits.Period);
    public int FlameThrowerLoopCount { get; } = RemoteValue.Int("iap_flamthrower_loopcount", 3, Limits.Repeats);

    public float GrenadeDamage { get; } = RemoteValue.Float("grenade_damage", 1000, Limits.Quantity);
    public float GrenadeRange { get; } = RemoteValue.Float("grenade_range", 25, Limits.Reach);
    public int GrenadeCooldown { get; } = RemoteValue.Int("grenade_cooldown", 20, Limits.Period);
    public int GrenadeCount { get; } = RemoteValue.Int("grenade_count", 1, Limits.Volley);

    public float DroneRange { get; } = RemoteValue.Float("drone_range", 8, Limits.Reach);
    public float DroneMoveTime { get; } = RemoteValue.Float("drone_move_time", 20, Limits.Period);
    public float DroneBaseDamage { get; } = RemoteValue.Float("drone_base_damage", 1, Limits.Quantity);
    public float DroneDamageIncreaseRate { get; } = RemoteValue.Float("drone_damage_increase_rate", 0.2f, Limits.Quantity);
    /// <summary>
    /// A pause between shots, so smaller is faster; the range stops at 0.02, which a remote 0 turns
    /// into.
    /// </summary>
    public float DroneBaseFireRate { get; } = RemoteValue.Float("drone_base_fire_rate", 0.6f, Limits.ShotInterval);
    public float DroneFireRateDecreaseRate { get; } = RemoteValue.Float("drone_fire_rate_decrease_rate", 0.05f, Limits.Seconds);
    public int DroneActivationRWCount { get; } = RemoteValue.Int("drone_activation_rw_count", 5, Limits.Repeats);

    /// <summary>
    /// Null when the funnel has no entry for the slot; of two entries for one slot the first
    /// counts.
    /// </summary>
    public GunSlotRemoteFunnel? GetSlotRemoteData(GunSlotType slotType) => gunSlotData.Find(slot => slot.slotType == slotType);

    /// <summary>
    /// The level is counted from 0, so level 0 finds the entry written as "SE.1". A level the
    /// funnel doesn't list gives null, not the nearest one.
    /// </summary>
    public EnemyDataRemoteFunnel? GetEnemyRemoteData(PoolType enemyType, int enemyLevel) =>
        enemyData.Find(enemy => enemy.enemyType == enemyType && enemy.enemyLevel == enemyLevel);
}
