namespace Beltline.Battle;

/// <summary>One kind of upgrade: how its card looks and what its levels cost.</summary>
public sealed class UpgradePanelSlotScriptable : DataAsset
{
    public const string AssetFolder = "UpgradeSlots";

    public required UpgradeDataType upgradeType;
    public required Template slotButtonPrefab;
    public required Sprite upgradePanelSlotBG;
    public required string upgradeName;
    public string upgradeLevelTextPrefix = "";

    /// <summary>Maps the way through the levels to the way through the prices. It is also asked outside 0 to 1.</summary>
    public required Func<float, float> upgradeCurve;

    /// <summary>The first and the last level of the curve.</summary>
    public required Vector2 levelBorder;

    /// <summary>The prices at those two levels.</summary>
    public required Vector2 priceBorder;

    public float roundValue = 10;

    /// <summary>The price of going from a level to the next.</summary>
    public float GetUpgradePrice(int level)
    {
        var levels = levelBorder.Y - levelBorder.X;
        var progress = levels == 0 ? 0 : (level - levelBorder.X) / levels;
        var price = upgradeCurve(progress) * (priceBorder.Y - priceBorder.X) + priceBorder.X;
        return MathF.Round(price / roundValue) * roundValue;
    }
}
