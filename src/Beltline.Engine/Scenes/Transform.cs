namespace Beltline.Scenes;

/// <summary>Where a scene object stands: position, rotation and scale, relative to its parent and in the world.</summary>
public partial class Transform : Component
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    // The world placement is worked out on demand. When a transform is stale, so is everything below it.
    Matrix4x4 localToWorld;
    Quaternion rotation;
    bool stale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkStale();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkStale();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (stale)
                Recompute();
            return rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of its scale and its ancestors'; exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : localScale * Parent.WorldScale;

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Rotations.Look(value);
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale)
                Recompute();
            return ref localToWorld;
        }
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point in its own space. Along an axis that is scaled to nothing, the answer is 0.</summary>
    public Vector3 ToLocalPoint(Vector3 world)
    {
        var inParent = Parent?.ToLocalPoint(world) ?? world;
        return Unscale(Quaternion.Conjugate(localRotation).Rotate(inParent - localPosition), localScale, Vector3.Zero);
    }

    /// <summary>Turns its forward axis towards a world point; stays as it is when it stands on that point.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        var direction = point - Position;
        if (direction != Vector3.Zero)
            Rotation = Rotations.Look(direction, up);
    }

    static Vector3 Unscale(Vector3 value, Vector3 scale, Vector3 whereFlat) => new(
        scale.X == 0 ? whereFlat.X : value.X / scale.X,
        scale.Y == 0 ? whereFlat.Y : value.Y / scale.Y,
        scale.Z == 0 ? whereFlat.Z : value.Z / scale.Z);

    void MarkStale()
    {
        if (stale)
            return;

        stale = true;
        foreach (var child in Children)
            child.MarkStale();
    }

    void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;

        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        rotation = Parent is null ? localRotation : Parent.rotation * localRotation;
        stale = false;
    }
}
