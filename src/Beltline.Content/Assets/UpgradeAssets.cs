namespace Beltline.Content;

/// <summary>The four upgrades, in the order of their cards.</summary>
public static class UpgradeAssets
{
    /// <summary>
    /// The Speed upgrade as the fire rate sees it. The ceiling sinks over its levels, so they end where the belt stops
    /// getting faster: a later level must not leave the guns slower than before.
    /// </summary>
    public static UpgradePanelSlotScriptable SpeedForFireRate()
    {
        var speed = DataAsset.Copy(AssetLibrary.Load<UpgradePanelSlotScriptable>(PathOf(UpgradeDataType.Speed))!);
        speed.levelBorder.Y = Belt.TopSpeedLevel + 1;
        return speed;
    }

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
