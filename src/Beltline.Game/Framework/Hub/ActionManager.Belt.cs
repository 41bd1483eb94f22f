namespace Beltline.Framework;

// The belt, the guns and their multipliers.
public static partial class ActionManager
{
    /// <summary>How many bullet slots the player owns.</summary>
    public static readonly HubQuery<int> BeltBulletCount = new();

    /// <summary>The belt now has this many bullet slots.</summary>
    public static readonly HubEvent<int> OnBeltBulletCountChanged = new();

    /// <summary>A slot passed the lap trigger, whose multiplier now stands at this.</summary>
    public static readonly HubEvent<BulletSlot, int> OnBulletSpawnTrigger = new();

    /// <summary>The settings of every kind of gun.</summary>
    public static readonly HubQuery<GunSettings[]> GetGunData = new(whenEmpty: []);

    /// <summary>How many gun slots are open.</summary>
    public static readonly HubQuery<int> ActiveSlotCount = new();

    /// <summary>The factor on the rate of fire.</summary>
    public static readonly HubQuery<float> GetFireRate = new(whenEmpty: 1);

    /// <summary>The fire-rate factor changed: its value, and its lowest and highest.</summary>
    public static readonly HubEvent<float, Vector2> OnFireRateSpeedChanged = new();

    /// <summary>Whether the captain is on duty.</summary>
    public static readonly HubQuery<bool> IsCaptainActive = new();

    /// <summary>The factor on bullet damage.</summary>
    public static readonly HubQuery<int> DamageMultiplier = new(whenEmpty: 1);
}
