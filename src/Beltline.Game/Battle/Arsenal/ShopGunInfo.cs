namespace Beltline.Battle;

/// <summary>A gun bought for a slot.</summary>
public sealed class ShopGunInfo
{
    public const int TopLevel = 2;

    public GunSlotType placedSlotType;
    public GunType gunType;

    /// <summary>The gun's level, from 0 to <see cref="TopLevel"/>.</summary>
    public int slotLevel;

    public ShopGunInfo Clone() => (ShopGunInfo)MemberwiseClone();
}
