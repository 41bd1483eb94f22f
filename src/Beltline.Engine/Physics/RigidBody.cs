namespace Beltline.Physics;

/// <summary>
/// Moves its object by gravity and forces. The collider on the same object gives it its centre of mass and,
/// while that is on and not a trigger, makes it bounce on the ground.
/// </summary>
public sealed class RigidBody : Component
{
    public float mass = 1;
    public bool usesGravity = true;

    /// <summary>A kinematic body is moved only through its transform.</summary>
    public bool isKinematic;

    public BodyConstraints constraints;

    /// <summary>The share of its falling speed that a bounce gives back.</summary>
    public float bounciness = 0.35f;

    public float friction = 0.6f;

    internal readonly BodyState State = new();

    public Vector3 Velocity
    {
        get => State.Velocity;
        set => (State.Velocity, State.RestSeconds) = (value, 0);
    }

    /// <summary>Radians per second about the world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => State.Spin;
        set => (State.Spin, State.RestSeconds) = (value, 0);
    }

    /// <summary>True once it has lain still for a while; it then costs nothing until it is pushed or moved.</summary>
    public bool IsResting => State.IsResting;

    /// <summary>Pushes the centre of mass, in world axes, in the next physics step.</summary>
    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Continuous) => State.PendingImpulse += AsImpulse(force, kind);

    /// <summary>Twists the body, about world axes, in the next physics step.</summary>
    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Continuous) => State.PendingTwist += AsImpulse(torque, kind);

    protected override void OnEnable()
    {
        State.RestSeconds = 0;
        Dynamics.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        State.PendingImpulse = State.PendingTwist = Vector3.Zero;
        Dynamics.Bodies.Remove(this);
    }

    static Vector3 AsImpulse(Vector3 push, ForceKind kind) => kind == ForceKind.Impulse ? push : push * GameTime.PhysicsStep;
}
