namespace Velmora;

/// <summary>Lets a template react to its pool without a component of its own.</summary>
public sealed class PoolableObject : Component, IPooledObject
{
    public Action? onObjectCreated;
    public Action? onObjectGetFromPool;
    public Action? onObjectReturnToPool;

    public void OnObjectInstantiate() => onObjectCreated?.Invoke();

    public void OnObjectGetFromPool() => onObjectGetFromPool?.Invoke();

    public void OnObjectReturnToPool() => onObjectReturnToPool?.Invoke();
}
