namespace Beltline.Toolbox;

/// <summary>For a debug button: wipes the player's progress and restarts. It does nothing outside a debug build.</summary>
public sealed class DebugClearData : Component
{
    static readonly string[] Files = ["GameData", "PurchasedItemSaveData", "SkillTreeSaveData", "BattlePassSaveData"];

    public void ClearData()
    {
        if (!ActionManager.IsDebugBuild.Ask())
            return;

        foreach (var file in Files)
            DataFolder.Delete(file + ZundUtil.EXT_JSON);
        Preferences.DeleteAll();
        GameManager.Instance.RestartLevel();
    }
}
