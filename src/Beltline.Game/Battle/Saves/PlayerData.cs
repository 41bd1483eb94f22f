namespace Beltline.Battle;

/// <summary>How far one upgrade has been bought.</summary>
public sealed class PlayerData
{
    public UpgradeDataType dataType;
    public int upgradeLevel = 1;
}
