namespace Beltline.Graphics;

/// <summary>A cut across a ribbon: its middle, the way from there to one edge, and its light.</summary>
readonly record struct RibbonRung(Vector3 Center, Vector3 Side, Vector4 Light)
{
    public static RibbonRung Lerp(in RibbonRung from, in RibbonRung to, float t) =>
        new(Vector3.Lerp(from.Center, to.Center, t), Vector3.Lerp(from.Side, to.Side, t), Vector4.Lerp(from.Light, to.Light, t));
}
