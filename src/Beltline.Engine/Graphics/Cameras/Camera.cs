namespace Beltline.Graphics;

/// <summary>Looks along its object's forward axis and fills the whole screen.</summary>
/// <remarks>Screen points are device pixels from the bottom left; their z is the distance in front of the camera.</remarks>
public sealed class Camera : Component
{
    static readonly List<Camera> active = [];

    public bool isMain;
    public bool orthographic;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float fieldOfView = 60;

    /// <summary>The whole height of an orthographic view, in world units.</summary>
    public float viewHeight = 10;

    public float near = 0.5f;
    public float far = 600;

    /// <summary>One bit for each layer that it draws.</summary>
    public int cullingMask = Layers.All;

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public int order;

    public CameraBackground background = CameraBackground.Sky;
    public Color backgroundColor = Color.Black;

    /// <summary>Its own light. Without one, a perspective camera takes the scene's and an orthographic one the default.</summary>
    public Lighting? lighting;

    static Camera() => ProcessState.OnReset(active.Clear);

    /// <summary>The first enabled camera marked as main.</summary>
    public static Camera? Main => active.Find(static camera => camera.isMain);

    internal static List<Camera> Active => active;

    public Lighting Lighting => lighting ?? (orthographic ? Lighting.Default : SceneLighting.Current);

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>From view space to a clip space whose depth runs from -1 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            // Nothing shows beyond the fog, so nothing there is drawn.
            var end = Lighting.HasFog ? MathF.Min(far, Lighting.FogEnd) : far;
            var half = HalfViewAt(1);
            var projection = Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, (orthographic ? 2 : end + near) / (end - near));
            projection.M43 = (orthographic ? end + near : 2 * end * near) / (near - end);
            (projection.M34, projection.M44) = orthographic ? (0, 1) : (1, 0);
            return projection;
        }
    }

    static Vector2 HalfScreen => Screen.Size / 2;

    public bool Shows(int layer) => Layers.Holds(cullingMask, layer);

    /// <summary>Half the width and height of what it sees at a distance, in world units.</summary>
    public Vector2 HalfViewAt(float distance)
    {
        var halfHeight = orthographic ? viewHeight / 2 : distance * MathF.Tan(float.DegreesToRadians(fieldOfView / 2));
        return HalfScreen / HalfScreen.Y * halfHeight;
    }

    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        // A point level with the lens has no place on the screen: give the centre rather than infinity.
        var offCenter = !orthographic && seen.Z == 0 ? Vector2.Zero : seen.AsVector2() / HalfViewAt(seen.Z);
        return new Vector3(HalfScreen + offCenter * HalfScreen, seen.Z);
    }

    public Vector3 ScreenToWorld(Vector2 point, float distance = 0)
    {
        var offset = (point / HalfScreen - Vector2.One) * HalfViewAt(distance);
        return Transform.Position + Vector3.Transform(new Vector3(offset, distance), Transform.Rotation);
    }

    /// <summary>The ray from the near plane through everything that is seen at a screen point.</summary>
    public (Vector3 Origin, Vector3 Direction) RayThrough(Vector2 point)
    {
        var origin = ScreenToWorld(point, near);
        return (origin, Vector3.Normalize(ScreenToWorld(point, far) - origin));
    }

    protected override void OnEnable() => active.Add(this);

    protected override void OnDisable() => active.Remove(this);
}
