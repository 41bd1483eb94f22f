namespace Beltline.Playtest;

/// <summary>Writes the saves of a player who has come a long way, for <see cref="Installation.Saves"/>.</summary>
public static class SavedGame
{
    /// <summary>Fills every gun slot with the gun that so many purchases lead to.</summary>
    public static void Arm(int purchases)
    {
        if (purchases == 0)
            return;

        var gun = (Type: (GunType)((int)GunType.Revolver + purchases / 3), Level: purchases % 3);
        var slots = Enum.GetValues<GunSlotType>().Select(position => new SlotInfo
        {
            slotPosition = position,
            shopGunInfos = [new() { placedSlotType = position, gunType = gun.Type, slotLevel = gun.Level }],
        });
        new DataManager().WriteJson(new ShopData { slotInfos = [.. slots] }, append: false);
    }
}
