namespace Beltline.Physics;

/// <summary>A volume that follows its transform's position, rotation and scale.</summary>
public abstract class Collider : Component
{
    /// <summary>In the object's own space.</summary>
    public Vector3 center;

    /// <summary>A contact needs at least one trigger. A collider that is none keeps its rigid body above the ground.</summary>
    public bool isTrigger = true;

    /// <summary>
    /// A mask of the layers that this collider meets; both sides of a contact must accept the other.
    /// Crowds should leave out their own layer, so that they are never tested against each other.
    /// </summary>
    public int touches = Layers.All;

    internal Sweep Sweep;

    bool hasPose;

    /// <summary>Differs each time the collider is switched on, so a reused object makes new contacts; 0 while off.</summary>
    internal int Serial { get; private set; }

    internal Shape Shape
    {
        get
        {
            var (half, radius) = Measure(Vector3.Abs(Transform.WorldScale));
            return new(Transform.ToWorldPoint(center), Transform.Rotation, half, radius);
        }
    }

    /// <summary>Call after a jump, which would otherwise touch everything between the old place and the new.</summary>
    public void MarkTeleported() => hasPose = false;

    internal void Follow()
    {
        var shape = Shape;
        Sweep = new(hasPose ? Sweep.To : shape, shape);
        hasPose = true;
    }

    protected override void OnEnable()
    {
        hasPose = false;
        Serial = Contacts.Add(this);
    }

    protected override void OnDisable()
    {
        Serial = 0;
        Contacts.Remove(this);
    }

    /// <summary>Half the size of the core, and the radius around it, at a world scale.</summary>
    private protected abstract (Vector3 Half, float Radius) Measure(Vector3 scale);
}
