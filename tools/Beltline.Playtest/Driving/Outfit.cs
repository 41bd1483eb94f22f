namespace Beltline.Playtest;

/// <summary>Equips the base without paying, for scenes that would take hours to earn.</summary>
public static class Outfit
{
    /// <summary>One more level of an upgrade, in the running game.</summary>
    public static void Grant(UpgradeDataType upgrade) =>
        ActionManager.OnUpgradeProcessCompleted.Raise(upgrade, ++ActionManager.PlayerSaveData.Ask(upgrade).upgradeLevel);

    public static void GrantAll(UpgradeDataType upgrade)
    {
        while (!ActionManager.IsReachedMax.Ask(upgrade))
            Grant(upgrade);
    }

    /// <summary>Changes the arsenal as during a visit to the shop, whose end brings the guns up to date.</summary>
    public static void Shop(Action purchases)
    {
        ActionManager.OnShopStatusChanged.Raise(CallbackStatus.Start);
        purchases();
        ActionManager.OnShopStatusChanged.Raise(CallbackStatus.Complete);
    }
}
