/*
 * Takes one session through the shop, from its marker to a full arsenal. Money is set between
 * steps to bring about purchases, a refusal and a spree, and the taps rely on the slot and page
 * that earlier taps left open.
 */
namespace Beltline.Playtest;

sealed class ShopAlbum : Album
{
    public override void Take(Studio studio)
    {
        var host = studio.Boot(new()
        {
            Remote = { ["gun_slot_activation_funnel"] = "L1-R6" },
            Saves = () => PrefManager.SetMoney(230_000),
        });
        host.BeginPlay();
        host.Fight(6);
        studio.Shoot("shop-marker");

        host.Tap<GunSlotButton>();
        Shoot("shop-weapons");

        foreach (var path in (string[])["Revolver/Buy", "Revolver/Buy", "Shotgun/Buy", "Left/Buy", "Revolver/Buy"])
            TapAndWait($"Shop/{path}", 0.25);
        studio.Shoot("shop-purchase");
        // Leaves too little for the Shotgun tapped below, which brings about the refusal.
        PrefManager.SetMoney(900);
        TapAndWait("Shop/Center", 1);
        host.Tap("Shop/Shotgun/Buy");
        Shoot("shop-refusal", 0.5);

        TapAndWait("Shop/TEAM", 2);
        host.Tap("Shop/president");
        Shoot("shop-team");
        host.Tap("Shop/BOMBS");
        Shoot("shop-bombs");

        host.Tap("Shop/Close");
        host.Fight(4);
        studio.Shoot("shop-new-guns");

        PrefManager.SetMoney(5_000_000);
        TapAndWait("Shop button/SHOP", 0.1);
        // Taps Buy TopLevel + 1 times for each gun in turn; a top level of 2 would mean three
        // taps, for levels 0, 1 and 2.
        foreach (var gun in Enum.GetValues<GunType>().SelectMany(gun => Enumerable.Repeat(gun, ShopGunInfo.TopLevel + 1)))
            TapAndWait($"Shop/{gun}/Buy", 0.1);
        Shoot("shop-full");

        void TapAndWait(string path, double seconds)
        {
            host.Tap(path);
            host.Run(seconds);
        }

        void Shoot(string name, double after = 1)
        {
            host.Run(after);
            studio.Shoot(name);
        }
    }
}
