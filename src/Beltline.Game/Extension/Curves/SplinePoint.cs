namespace Beltline.Extension;

/// <summary>A place on a spline.</summary>
public struct SplinePoint
{
    public float t;
    public Vector3 position;
}
