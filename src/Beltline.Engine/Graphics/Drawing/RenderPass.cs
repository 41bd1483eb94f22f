using System.Runtime.InteropServices;

namespace Beltline.Graphics;

/// <summary>All that one camera sees, in stages by sorting order.</summary>
/// <remarks>In perspective the stages share their depth; in an orthographic view each lies over those before it.</remarks>
public sealed class RenderPass
{
    // An order always gets the same stage, so only the few crowded ones ever grow large lists.
    readonly Dictionary<int, RenderStage> stagesByOrder = [];
    readonly List<RenderStage> stages = [];
    Frustum frustum;

    internal RenderPass() { }

    public Camera Camera { get; private set; } = null!;
    public Matrix4x4 ViewProjection { get; private set; }
    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }
    public ReadOnlySpan<RenderStage> Stages => CollectionsMarshal.AsSpan(stages);

    public RenderStage Stage(int sortingOrder)
    {
        foreach (var stage in stages)
        {
            if (stage.Order == sortingOrder)
                return stage;
        }

        if (!stagesByOrder.TryGetValue(sortingOrder, out var added))
            stagesByOrder[sortingOrder] = added = new(sortingOrder);
        stages.Add(added);
        return added;
    }

    /// <summary>Whether any of a sphere may be in view.</summary>
    public bool Sees(Vector3 center, float radius) => frustum.Touches(center, radius);

    /// <summary>The direction from a point back along the line of sight, of any length.</summary>
    public Vector3 TowardsEye(Vector3 point) => Camera.orthographic ? -Forward : Eye - point;

    /// <summary>Adds one copy of a mesh to a stage, unless it is out of view.</summary>
    public void AddMesh(RenderStage stage, Mesh mesh, in MaterialState state, in Matrix4x4 toWorld, in Paint paint)
    {
        var center = Vector3.Transform(mesh.Bounds.Center, toWorld);
        var (x, y, z) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3(), toWorld.Z.AsVector3());
        var radius = (new Vector3(x.Length(), y.Length(), z.Length()) * mesh.Bounds.Size).Length() / 2;
        if (radius == 0 || !Sees(center, radius) || state.Hides(paint.Tint.A))
            return;

        var mirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;
        var depth = Vector3.Dot(center - Eye, Forward);
        if (mesh.Distant is { } distant && depth > distant.Diameters * 2 * radius && !Camera.orthographic)
            mesh = distant.Mesh;
        stage.AddCopy(new BatchKey(mesh, state, mirrored), new MeshInstance(toWorld, paint), depth + radius);
    }

    internal void Capture(Camera camera)
    {
        var transform = camera.Transform;
        Camera = camera;
        (Eye, Right, Up, Forward) = (transform.Position, transform.Right, transform.Up, transform.Forward);
        ViewProjection = camera.View * camera.Projection;
        frustum = new Frustum(ViewProjection);

        foreach (var drawable in Drawable.Active)
        {
            try
            {
                if (drawable.IsSeenBy(camera))
                    drawable.Draw(this);
            }
            catch (Exception exception)
            {
                AppLog.Fault(exception);
            }
        }

        stages.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var stage in stages)
            stage.SortBatches();
    }

    internal void Clear()
    {
        foreach (var stage in stages)
            stage.Clear();
        stages.Clear();
        Camera = null!;
    }
}
