namespace Beltline.Extension;

/// <summary>For designers: winds a list of objects downwards around this one, like a spiral stair.</summary>
public sealed class SpiralTransformTool : Component
{
    public List<Transform> objects = [];
    public float radius;

    /// <summary>How much lower each object stands than the one before.</summary>
    public float yOffset;

    /// <summary>How many times the spiral winds round.</summary>
    public int floorCount;

    public void OrderObjects()
    {
        var step = floorCount * 360f / objects.Count;
        var spoke = Transform.Forward * radius;
        foreach (var (i, item) in objects.Index())
        {
            item.Position = Transform.Position + Rotations.Euler(0, step * i, 0).Rotate(spoke) - Vector3.UnitY * (yOffset * i);
            item.Rotation = Rotations.FromTo(Vector3.UnitX, -item.Position.SetYNoRef(0));
        }
    }
}
