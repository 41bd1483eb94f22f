namespace Beltline.Toolbox;

/// <summary>Draws a line on surfaces for as long as the pointer is held.</summary>
public sealed class DrawManager : Singleton<DrawManager>
{
    const float Reach = 1000;
    const float TextureLength = 5;

    public required LineRenderer line;

    /// <summary>The layers that can be drawn on.</summary>
    public int layerMask = Layers.All;

    /// <summary>The least distance between two points of the line.</summary>
    public float sensitivity;

    float length;

    protected override void OnCreate() => line.worldSpace = false;

    protected override void OnUpdate()
    {
        if (Pointer.WentUp)
        {
            line.points.Clear();
            length = 0;
        }
        else if (Pointer.IsDown && Camera.Main is { } camera)
        {
            var (origin, direction) = camera.RayThrough(Pointer.Position);
            if (PhysicsWorld.Raycast(origin, direction, Reach, layerMask) is { } hit)
                Extend(line.Transform.ToLocalPoint(hit.Point));
        }
    }

    void Extend(Vector3 point)
    {
        if (line.points is [.., var last])
        {
            var step = Vector3.Distance(last, point);
            if (step == 0 || step < sensitivity)
                return;
            length += step;
        }

        line.points.Add(point);
        line.OwnMaterial.TextureRepeats = length / TextureLength;
    }
}
