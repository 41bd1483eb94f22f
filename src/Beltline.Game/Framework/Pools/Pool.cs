namespace Beltline.Framework;

/// <summary>What one pool holds.</summary>
public sealed record Pool
{
    public required PoolType type;
    public required Template template;

    /// <summary>How many copies are made in advance. On the run-time copy it follows the pool's growth.</summary>
    public int size;

    /// <summary>A pool whose template is named after its type.</summary>
    public static Pool Of(PoolType type, int size, Func<SceneObject> build) =>
        new() { type = type, size = size, template = new(type.ToString(), build) };
}
