namespace Beltline.Graphics;

/// <summary>How light acts on a surface.</summary>
public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Lit, and rippled by the wave properties. It needs a level mesh with several vertices to a wave.</summary>
    Water,
}
