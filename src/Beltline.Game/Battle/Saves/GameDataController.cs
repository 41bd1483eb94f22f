namespace Beltline.Battle;

/// <summary>
/// Owns the saved battle progress and the bullet data, and lends both out through the hub. Whoever changes a lent record
/// raises <see cref="ActionManager.OnGameDataUpdated"/> to have it written.
/// </summary>
public sealed class GameDataController : Component
{
    public required DataManager dataManager;
    public required BulletDataHolder dataHolderScriptable;

    /// <summary>For each floor, the slots that its belt holds: the bounds of what a save can say.</summary>
    public required List<int> floorCapacities;

    GameData gameData = new();

    public PlayerData? GetPlayerSaveData(UpgradeDataType dataType)
    {
        foreach (var upgrade in gameData.playerData)
        {
            if (upgrade.dataType == dataType)
                return upgrade;
        }
        return null;
    }

    public SavedFieldData? GetGardenData(int gardenIndex) => gameData.fields.Find(field => field.fieldIndex == gardenIndex);

    public void PurchaseGarden(SavedFieldData garden)
    {
        gameData.fields.Add(garden);
        WriteData();
    }

    public void WriteData() => dataManager.WriteJson(new List<GameData> { gameData }, append: false);

    protected override void OnCreate()
    {
        var dataHolder = DataAsset.Copy(dataHolderScriptable);
        dataHolder.Init();

        ActionManager.GameData.Install(() => gameData);
        ActionManager.BulletDataHolder.Install(() => dataHolder);
        ActionManager.GetFieldData.Install(GetGardenData);

        // Never null for a declared kind: the record is completed below.
        ActionManager.PlayerSaveData.Install(GetPlayerSaveData!);
        ActionManager.PurchaseField.Add(PurchaseGarden);
        ActionManager.OnGameDataUpdated.Add(WriteData);

        gameData = dataManager.ReadRecord<GameData>(saved => saved.BringIntoRange(dataHolder.BulletDatas.Count, floorCapacities))
            ?? new();
    }
}
