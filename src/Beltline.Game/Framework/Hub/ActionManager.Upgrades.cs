namespace Beltline.Framework;

// Upgrades and the saved game data.
public static partial class ActionManager
{
    /// <summary>Whether an upgrade can go no further.</summary>
    public static readonly HubQuery<UpgradeDataType, bool> IsReachedMax = new();

    /// <summary>An upgrade was bought and now has this level.</summary>
    public static readonly HubEvent<UpgradeDataType, int> OnUpgradeProcessCompleted = new();

    /// <summary>Tells an upgrade's button whether there is more to buy.</summary>
    public static readonly HubEvent<UpgradeDataType, bool> UpdateButtonStatus = new();

    /// <summary>The floor of this number is now the active one.</summary>
    public static readonly HubEvent<int> SetFloor = new();

    /// <summary>The base has finished growing to this floor level.</summary>
    public static readonly HubEvent<int> OnFloorUpgraded = new();

    /// <summary>A saved record was changed in place and wants writing.</summary>
    public static readonly HubEvent OnGameDataUpdated = new();

    /// <summary>A field was bought; this is its new record.</summary>
    public static readonly HubEvent<SavedFieldData> PurchaseField = new();

    /// <summary>The live record of a field, or null until it is bought.</summary>
    public static readonly HubSlot<GetDataDelegate> GetFieldData = new();

    /// <summary>The live record of an upgrade.</summary>
    public static readonly HubQuery<UpgradeDataType, PlayerData> PlayerSaveData = new();

    /// <summary>The whole live record.</summary>
    public static readonly HubQuery<GameData> GameData = new();

    /// <summary>The tables of bullets and enemies in force.</summary>
    public static readonly HubQuery<BulletDataHolder> BulletDataHolder = new();
}
