using System.Runtime.InteropServices;

namespace Beltline.Graphics;

/// <summary>Soft-edged quads of any shape and colour, covering or glowing, that are all drawn in one call.</summary>
public sealed class EffectList
{
    readonly List<EffectVertex> vertices = [];

    /// <summary>Four for each quad, in order round it.</summary>
    public ReadOnlySpan<EffectVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>The light of a colour that covers what is behind it (glow 0), only adds to it (1), or does both.</summary>
    public static Vector4 Light(Color color, float glow) => new Vector4(color.R, color.G, color.B, 1 - glow) * color.A;

    /// <summary>Adds a spot that reaches <paramref name="right"/> and <paramref name="up"/> either side of its centre.</summary>
    public void AddSpot(Vector3 center, Vector3 right, Vector3 up, Spot spot, Vector4 light)
    {
        vertices.Add(new(center - right - up, new(-1, -1), spot, light));
        vertices.Add(new(center - right + up, new(-1, 1), spot, light));
        vertices.Add(new(center + right + up, new(1, 1), spot, light));
        vertices.Add(new(center + right - up, new(1, -1), spot, light));
    }

    internal void AddStrip(in RibbonRung from, in RibbonRung to, Spot spot, Vector4 tint)
    {
        vertices.Add(new(from.Center - from.Side, -Vector2.UnitX, spot, from.Light * tint));
        vertices.Add(new(to.Center - to.Side, -Vector2.UnitX, spot, to.Light * tint));
        vertices.Add(new(to.Center + to.Side, Vector2.UnitX, spot, to.Light * tint));
        vertices.Add(new(from.Center + from.Side, Vector2.UnitX, spot, from.Light * tint));
    }

    internal void Clear() => vertices.Clear();
}
