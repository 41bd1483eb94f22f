namespace Beltline.Battle;

/// <summary>Everything the player has bought in the shop. The order of the fields is the order in the file.</summary>
public sealed class ShopData
{
    /// <summary>The purchases so far; each raises the price of the next.</summary>
    public int upgradeCount;

    public List<SlotInfo> slotInfos = [];
    public List<ShopDroneInfo> shopDroneInfos = [];
    public List<ShopGrenadeInfo> shopGrenadeInfos = [];
}
