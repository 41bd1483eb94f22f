namespace Beltline.Framework;

/// <summary>A component that wants to know what the pool does with its object.</summary>
public interface IPooledObject
{
    /// <summary>Once, when the copy has been made.</summary>
    void OnObjectInstantiate();

    /// <summary>It has been activated and placed for a new user.</summary>
    void OnObjectGetFromPool();

    /// <summary>It is about to be put away.</summary>
    void OnObjectReturnToPool();
}
