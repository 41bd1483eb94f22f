/*
 * Checks what the game and the shop write to their JSON files and what they make of them at the
 * next start. Launch begins a new run of the app, after which LoadGameData and LoadArsenal have to
 * be called again to read the saves. The tests change progress through ActionManager or the
 * arsenal, launch again and compare the loaded values, or compare the files as text.
 */
using System.Text.Json.Nodes;
using Beltline.Content;

namespace Beltline.Tests;

public sealed class SavedProgressTests : ManagersTest
{
    /// <summary>
    /// Serves as the balance table for each load in a test. It is shared between launches, so a
    /// change made to it by loading would carry over.
    /// </summary>
    readonly BulletDataHolder tables = new()
    {
        bulletDatas = [new(), new()],
        enemyDatas = [new() { enemyType = PoolType.EnemyStandard, enemyMaxHealth = 100 }],
    };

    public SavedProgressTests() => Launch();

    [Fact]
    public void Progress_is_written_when_announced_and_read_at_the_next_start()
    {
        LoadGameData();
        ActionManager.PurchaseField.Raise(new SavedFieldData { fieldIndex = 3, savedSlots = [new() { slotLevel = 1 }] });
        // The answer is the live record and not a copy, so setting its level changes the progress
        // itself. The 4 is saved by the announcement, while the 5 set afterwards is never
        // announced and must be lost.
        ActionManager.PlayerSaveData.Ask(UpgradeDataType.Speed).upgradeLevel = 4;
        ActionManager.OnGameDataUpdated.Raise();
        ActionManager.PlayerSaveData.Ask(UpgradeDataType.Speed).upgradeLevel = 5;

        Launch();
        LoadGameData();

        Assert.Equal(4, ActionManager.PlayerSaveData.Ask(UpgradeDataType.Speed).upgradeLevel);
        // Fields are found by their fieldIndex and not by their place in the list: the only one
        // saved has index 3, so asking for 0 gives null.
        Assert.Null(ActionManager.GetFieldData.Ask(0));
        // Pins the file format, with its property names, their order and enums as numbers.
        // Renaming or renumbering any of them would break saves that players already have.
        Assert.Equal(
            """{"name":[{"playerData":[{"dataType":1,"upgradeLevel":1},{"dataType":2,"upgradeLevel":1},""" +
            """{"dataType":3,"upgradeLevel":1},{"dataType":4,"upgradeLevel":4},{"dataType":5,"upgradeLevel":1}],"fields":[""" +
            """{"fieldIndex":3,"fieldUpgradeLevel":0,"upgraderLevel":0,"savedSlots":[{"slotLevel":1}]}]}]}""",
            Compact("GameData.json"));
        Assert.False(DataFolder.Exists("GameData.json.corrupt"));
    }

    [Fact]
    public void Enemies_toughen_with_each_pass_on_a_copy_of_the_table()
    {
        // Level 37 comes after two full passes of 18 levels. Health goes from 100 to 120, so each
        // pass adds 10 percent of the base value; compounding would give 121.
        PrefManager.SetLevel(2 * 18 + 1);
        LoadGameData();

        Assert.Equal(120, ActionManager.BulletDataHolder.Ask().GetEnemyData(PoolType.EnemyStandard, 0).enemyMaxHealth);
        // The table itself must stay at 100, or each further load would raise the health again.
        Assert.Equal(100, tables.enemyDatas[0].enemyMaxHealth);
    }

    [Fact]
    public void A_first_start_writes_a_revolver_and_a_grenade()
    {
        var arsenal = LoadArsenal();
        Assert.Equal(arsenal.ShopCurrency.initialMoney, arsenal.GetBuyMoney());
        Assert.Equal(
            """{"name":[{"upgradeCount":0,"slotInfos":[{"slotPosition":1,"shopGunInfos":[""" +
            """{"placedSlotType":1,"gunType":0,"slotLevel":0}]}],"shopDroneInfos":[],"shopGrenadeInfos":[""" +
            """{"grenadeType":0,"grenadeLevel":0}]}]}""",
            Compact("ShopData.json"));
    }

    [Fact]
    public void Purchases_raise_the_price_and_outlive_the_app()
    {
        var arsenal = LoadArsenal();
        arsenal.OpenSlot(GunSlotType.Left);
        arsenal.OpenGun(GunSlotType.Left, GunType.LaserGun);
        arsenal.UpgradeGun(GunSlotType.Left, GunType.LaserGun);
        // The laser gun needs two upgrades to fill its slot, so it is not full after the first.
        Assert.False(arsenal.IsSlotFull(GunSlotType.Left));
        arsenal.UpgradeGun(GunSlotType.Left, GunType.LaserGun);
        arsenal.UpgradeDrone(DroneType.NormalDrone);
        // The drone is upgraded before it has been added, as a first start has none. The two calls
        // together must leave a single drone at level 1.
        arsenal.AddNewDrone(DroneType.NormalDrone);
        arsenal.UpgradeGrenade(GrenadeType.NormalGrenade, 3);

        Launch();
        arsenal = LoadArsenal();

        // Seven calls on the arsenal raise the price by four steps, so not every change counts as
        // a purchase.
        Assert.Equal(arsenal.ShopCurrency.initialMoney + 4 * arsenal.ShopCurrency.increaseMoney, arsenal.GetBuyMoney());
        Assert.Equal((true, true), (arsenal.IsSlotFull(GunSlotType.Left), arsenal.HasShopUpgrade()));
        Assert.Equal([GunSlotType.Center, GunSlotType.Left], arsenal.GetAllActiveSlots());
        Assert.Equal(1, arsenal.GetDroneInfo(DroneType.NormalDrone)!.droneLevel);
        Assert.Equal(3, arsenal.GetGrenadeInfo(GrenadeType.NormalGrenade).grenadeLevel);
    }

    [Fact]
    public void Absurd_saves_are_brought_into_range_and_kept_aside()
    {
        // Holds a negative level, a slot level far too high and a field without an index, which is
        // read as field 0.
        const string Game = """
            {"name":[{"playerData":[{"dataType":4,"upgradeLevel":-3}],"fields":[{"savedSlots":[{"slotLevel":99}]}]}]}
            """;
        // Holds an upgrade count at the top of int, a slot position out of range, a slot without
        // guns and an unknown gun type with too high a level.
        const string Shop = """
            {"name":[{"upgradeCount":2147483647,"slotInfos":[
                {"slotPosition":9},{"slotPosition":0},{"slotPosition":2,"shopGunInfos":[{"gunType":77,"slotLevel":8}]}]}]}
            """;
        // Both files are written before the launch, so the new run finds them as its saves.
        DataFolder.Write("GameData.json", Game);
        DataFolder.Write("ShopData.json", Shop);

        Launch();
        LoadGameData();
        var arsenal = LoadArsenal();
        DataFolder.Flush();

        // The save names one upgrade type only, with level -3. All types must come out at 1, both
        // the corrected one and the missing ones.
        Assert.All(
            Enum.GetValues<UpgradeDataType>(), type => Assert.Equal(1, ActionManager.PlayerSaveData.Ask(type).upgradeLevel));
        Assert.Equal(1, ActionManager.GetFieldData.Ask(0)!.savedSlots[0].slotLevel);
        // The slot without guns gets a Revolver, and the unknown type 77 becomes the LaserGun,
        // whose level 8 is brought down to a full slot.
        Assert.Equal(
            [GunType.Revolver, GunType.LaserGun, GunType.Revolver],
            arsenal.GetAllActiveSlots().Select(slot => arsenal.GetActiveSlotData(slot)!.gunType));
        // A price worked out from the largest int could overflow and turn negative, so it has to
        // stay above zero.
        Assert.True(arsenal.IsSlotFull(GunSlotType.Right) && arsenal.GetBuyMoney() > 0);
        // The copies set aside must hold the old text unchanged, layout included.
        Assert.Equal((Game, Shop), (DataFolder.Read("GameData.json.corrupt"), DataFolder.Read("ShopData.json.corrupt")));
    }

    /// <summary>
    /// Parsing and writing again drops the layout but keeps the order of the properties, so the
    /// tests compare content and order. A missing file makes it throw.
    /// </summary>
    static string Compact(string file) => JsonNode.Parse(DataFolder.Read(file)!)!.ToJsonString();

    /// <summary>
    /// Init loads into the one shared arsenal object, so after a Launch this has to run before the
    /// arsenal is used again.
    /// </summary>
    static ShopDataManager LoadArsenal()
    {
        ShopAssets.Arsenal.Init();
        return ShopAssets.Arsenal;
    }

    /// <summary>
    /// Places a new controller wired to the data manager of the current launch, so each Launch
    /// needs its own call.
    /// </summary>
    void LoadGameData() =>
        Place(new GameDataController
        {
            dataManager = Managers.DataManager,
            dataHolderScriptable = tables,
            floorCapacities = [9],
        });
}
