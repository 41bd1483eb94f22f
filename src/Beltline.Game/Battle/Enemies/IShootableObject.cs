namespace Beltline.Battle;

/// <summary>Something that bullets can hit.</summary>
public interface IShootableObject
{
    PoolType ShootableObjectType { get; }
}
