namespace Beltline.Content;

/// <summary>The four upgrades, in the order of their cards.</summary>
public static class UpgradeAssets
{
    /// <summary>The one instance, for wiring it into the scene.</summary>
    public static UpgradePanelSlotScriptable Speed =>
        AssetLibrary.Load<UpgradePanelSlotScriptable>(PathOf(UpgradeDataType.Speed))!;

    internal static AssetCatalog AddUpgrades(this AssetCatalog catalog) => catalog
        .AddUpgrade(UpgradeDataType.Floor, "FLOOR", Sprites.Orange, UpgradeCards.Floor)
        .AddUpgrade(UpgradeDataType.Speed, "SPEED", Sprites.Blue, UpgradeCards.Speed)
        .AddUpgrade(UpgradeDataType.Buy_Bullet, "BULLETS", Sprites.Red, UpgradeCards.Bullet)
        .AddUpgrade(UpgradeDataType.Station, "STATION", Sprites.Purple, UpgradeCards.Station);

    static string PathOf(UpgradeDataType type) => $"{UpgradePanelSlotScriptable.AssetFolder}/{type}";

    static AssetCatalog AddUpgrade(
        this AssetCatalog catalog, UpgradeDataType type, string name, PaintedSprites paint, Func<SceneObject> card) =>
        catalog.Add(PathOf(type), () =>
        {
            var curve = DataFile.Read<Dictionary<UpgradeDataType, PriceCurve>>("upgrades")[type];
            return new UpgradePanelSlotScriptable
            {
                upgradeType = type,
                upgradeName = name,
                upgradeLevelTextPrefix = "Lv.",
                upgradePanelSlotBG = paint.Card,
                slotButtonPrefab = new(name, card),
                upgradeCurve = curve.Evaluate,
                levelBorder = curve.levels,
                priceBorder = curve.prices,
            };
        });
}
