namespace Beltline.Graphics;

/// <summary>A ribbon through given points. With a striped texture that is shifted along, it is a moving tread.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> points = [];

    /// <summary>Whether the points are in the world, or move with the object.</summary>
    public bool worldSpace = true;

    public override int PointCount => points.Count;

    protected override Vector3 WorldPoint(int index) =>
        worldSpace ? points[index] : Vector3.Transform(points[index], Transform.LocalToWorld);
}
