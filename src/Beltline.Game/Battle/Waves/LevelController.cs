namespace Beltline.Battle;

/// <summary>Marks a level's scenery and remembers the asset it was built from.</summary>
public sealed class LevelController : Component
{
    public LevelScriptable? ActiveLevelScriptable { get; set; }

    /// <summary>The number in the asset's name.</summary>
    public int LevelID => ActiveLevelScriptable?.Name.GetNumericPart() ?? 0;

    protected override void OnStart() => GameManager.Instance.GameInit.Raise();
}
