namespace Beltline.Playtest;

/// <summary>What the weapon shop offers a buyer: the next step for each gun slot.</summary>
static class GunShopping
{
    /// <summary>The appeal of a purchase that doubles the damage of all guns together.</summary>
    const float AppealOfDoubling = 8;

    const double Glance = 0.3;

    public static IEnumerable<Ware> Wares()
    {
        if (!Finger.FindAll("Shop button/SHOP").Any())
            yield break;

        var arsenal = ActionManager.GetShopData.Ask();
        var total = arsenal.GetAllActiveSlots().Sum(slot => Damage(arsenal.GetActiveSlotData(slot)!));
        foreach (var slot in Enum.GetValues<GunSlotType>())
        {
            var gun = arsenal.GetActiveSlotData(slot);
            if (gun is null && IsOnSale(slot))
                yield return Step(Damage(new()), $"Shop/{slot}/Buy");
            else if (gun is not null && !arsenal.IsSlotFull(slot))
                yield return Step(Damage(Next(gun)) - Damage(gun), $"Shop/{slot}", $"Shop/{Next(gun).gunType}/Buy");
        }

        Ware Step(float gain, params string[] taps) =>
            new(arsenal.GetBuyMoney(), AppealOfDoubling * gain / total, host => Visit(host, taps));
    }

    static bool IsOnSale(GunSlotType slot) => Scene.FindAll<GunSlotButton>().Any(marker => marker.slotType == slot);

    static ShopGunInfo Next(ShopGunInfo gun) => gun.slotLevel < ShopGunInfo.TopLevel
        ? new() { gunType = gun.gunType, slotLevel = gun.slotLevel + 1 }
        : new() { gunType = gun.gunType + 1 };

    static float Damage(ShopGunInfo gun) =>
        ActionManager.GetGunData.Ask().First(settings => settings.GunType == gun.gunType).BulletMultipliers[gun.slotLevel];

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
