namespace Beltline.Framework;

/// <summary>The templates that are copied outright instead of being pooled.</summary>
public sealed class PrefabManager : ScriptableBase
{
    public required Template bulletShootablePrefab;
    public required Template emptyShellPrefab;
    public required Template reviveBlowerPrefab;

    public RigidBody GetEmptyShell(Vector3 pos, Quaternion rot) => emptyShellPrefab.Create(null, pos, rot).Get<RigidBody>();

    public SceneObject GetReviveBlower() => reviveBlowerPrefab.Create();
}
