namespace Beltline.Framework;

/// <summary>The two ends of an upgrade's price curve.</summary>
public sealed class UpgradePanelButtonRemoteData
{
    public UpgradeDataType buttonType;

    /// <summary>The first and the last level.</summary>
    public Vector2 levelBorder;

    /// <summary>The prices at those levels.</summary>
    public Vector2 priceBorder;
}
