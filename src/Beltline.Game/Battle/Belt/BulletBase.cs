namespace Beltline.Battle;

/// <summary>The pooled model of a bullet that sits in a belt slot.</summary>
public sealed class BulletBase : Component, IPooledObject
{
    public required PoolType poolType;

    MeshRenderer meshRenderer = null!;

    public PoolType GetBulletType() => poolType;

    public void ChangeMat(Material material) => meshRenderer.Material = material;

    public void OnObjectInstantiate() => meshRenderer = Object.GetInChildren<MeshRenderer>();

    public void OnObjectGetFromPool() { }

    public void OnObjectReturnToPool() { }
}
