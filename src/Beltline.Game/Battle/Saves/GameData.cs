namespace Beltline.Battle;

/// <summary>The battle progress that outlives the app. The order of the fields is the order in the file.</summary>
public sealed class GameData
{
    public List<PlayerData> playerData = [.. Enum.GetValues<UpgradeDataType>().Select(type => new PlayerData { dataType = type })];
    public List<SavedFieldData> fields = [];
}
