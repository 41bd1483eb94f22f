namespace Beltline.Playtest;

/// <summary>What the weapon shop offers a buyer: a free slot if there is one, else the next step for its weakest gun.</summary>
static class GunShopping
{
    const float Appeal = 1.25f;
    const double Glance = 0.3;

    public static IEnumerable<Ware> Wares()
    {
        if (!Finger.FindAll("Shop button/SHOP").Any())
            return [];

        var arsenal = ActionManager.GetShopData.Ask();
        var slots = Enum.GetValues<GunSlotType>()
            .Where(slot => !arsenal.IsSlotTypeActive(slot) && IsOnSale(slot))
            .Select(slot => new[] { $"Shop/{slot}/Buy" });
        var guns = arsenal.GetAllActiveSlots()
            .Where(slot => !arsenal.IsSlotFull(slot))
            .Select(slot => arsenal.GetActiveSlotData(slot)!)
            .OrderBy(gun => (gun.gunType, gun.slotLevel))
            .Select(gun => new[] { $"Shop/{gun.placedSlotType}", $"Shop/{NextStep(gun)}/Buy" });
        return slots.Concat(guns).Take(1).Select(taps => new Ware(arsenal.GetBuyMoney(), Appeal, host => Visit(host, taps)));
    }

    static bool IsOnSale(GunSlotType slot) => Scene.FindAll<GunSlotButton>().Any(marker => marker.slotType == slot);

    static GunType NextStep(ShopGunInfo gun) => gun.slotLevel < ShopGunInfo.TopLevel ? gun.gunType : gun.gunType + 1;

    // A popup may come between any two taps. The player then dismisses it and the shop, and comes again.
    static void Visit(HeadlessHost host, string[] taps)
    {
        foreach (var path in (string[])["Shop button/SHOP", .. taps, "Shop/Close"])
        {
            if (!host.TryTap(Finger.FindAll(path)))
                return;
            host.Run(Glance);
        }
    }
}
