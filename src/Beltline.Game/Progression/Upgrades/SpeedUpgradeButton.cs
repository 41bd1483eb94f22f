namespace Beltline.Progression;

/// <summary>Sells a faster belt.</summary>
public sealed class SpeedUpgradeButton : UpgradePanelSlot;
