namespace Beltline.Graphics;

/// <summary>Where one copy of a mesh stands and how it is painted, laid out as the graphics card reads it.</summary>
public readonly struct MeshInstance(in Matrix4x4 toWorld, in Paint paint)
{
    /// <summary>The weights of a local point's x, y, z and 1 in its world x.</summary>
    public Vector4 WorldX { get; } = new(toWorld.M11, toWorld.M21, toWorld.M31, toWorld.M41);

    public Vector4 WorldY { get; } = new(toWorld.M12, toWorld.M22, toWorld.M32, toWorld.M42);
    public Vector4 WorldZ { get; } = new(toWorld.M13, toWorld.M23, toWorld.M33, toWorld.M43);
    public Paint Paint { get; } = paint;
}
