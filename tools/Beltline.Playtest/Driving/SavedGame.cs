namespace Beltline.Playtest;

/// <summary>Writes the saves of a player who has come a long way, for <see cref="Installation.Saves"/>.</summary>
public static class SavedGame
{
    /// <summary>The purchases that lead to the top level of the last gun.</summary>
    public const int AllGunPurchases = 14;

    /// <summary>Fills every gun slot with the gun that so many purchases lead to.</summary>
    public static void Arm(int purchases)
    {
        if (purchases > 0)
            Arm(_ => purchases);
    }

    /// <summary>The same, with a number of purchases for each slot's index, and support weapons.</summary>
    public static void Arm(Func<int, int> purchases, bool drone = false, int grenades = 0)
    {
        var slots = Enum.GetValues<GunSlotType>().Select((position, i) => new SlotInfo
        {
            slotPosition = position,
            shopGunInfos =
            [
                new() { placedSlotType = position, gunType = GunType.Revolver + purchases(i) / 3, slotLevel = purchases(i) % 3 },
            ],
        });
        var arsenal = new ShopData
        {
            slotInfos = [.. slots],
            shopDroneInfos = drone ? [new()] : [],
            shopGrenadeInfos = grenades > 0 ? [new() { grenadeLevel = grenades }] : [],
        };
        new DataManager().WriteJson(arsenal, append: false);
    }
}
