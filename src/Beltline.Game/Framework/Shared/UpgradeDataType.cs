namespace Beltline.Framework;

/// <summary>The upgrades bought during a battle. Saves hold these numbers.</summary>
public enum UpgradeDataType
{
    Floor = 1,

    /// <summary>Has a saved level, but nothing to buy.</summary>
    Merge = 2,

    /// <summary>One more slot on the belt.</summary>
    Buy_Bullet = 3,

    Speed = 4,
    Station = 5,
}
