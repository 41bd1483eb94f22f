namespace Beltline.Physics;

/// <summary>
/// A rigid body as the solver sees it. Its inertia is the same about every axis,
/// which nobody notices in a tumbling shell and keeps jointed bodies calm.
/// </summary>
sealed class BodyState
{
    /// <summary>Radians per second; any faster and a spin only flickers.</summary>
    const float FastestSpin = 20;

    const float SecondsUntilResting = 0.5f;
    const float StillDistance = 0.05f;
    const float StillRadians = 0.15f;

    public Vector3 Center, Velocity, Spin, PendingImpulse, PendingTwist;
    public Quaternion Rotation;
    public float InverseMass, InverseInertia, RestSeconds;
    public bool IsJointed, IsSupported;

    /// <summary>How many ancestors the object has.</summary>
    public int Depth;

    Vector3 centerOffset, placedAt, gravity, freeAxes, freeTurns;
    (Vector3 Center, Quaternion Rotation) settledAt;
    float supportedSeconds;

    /// <summary>What touches the ground, when anything does.</summary>
    public Shape? Solid { get; private set; }

    public bool IsResting => RestSeconds >= SecondsUntilResting;

    /// <summary>The position of the object, which need not be that of its centre of mass.</summary>
    public Vector3 Origin => Center - Vector3.Transform(centerOffset, Rotation);

    public void Load(RigidBody body)
    {
        var transform = body.Transform;
        if (transform.Position != placedAt || PendingImpulse != Vector3.Zero || PendingTwist != Vector3.Zero)
            RestSeconds = supportedSeconds = 0;
        (placedAt, Rotation) = (transform.Position, transform.Rotation);

        var collider = body.Object.Find<Collider>();
        var shape = collider?.Shape ?? new Shape(placedAt, Rotation, Vector3.Zero, 0.5f);
        Solid = collider is { isTrigger: false, Serial: > 0 } ? shape : null;
        Center = shape.Center;
        centerOffset = Vector3.Transform(Center - placedAt, Quaternion.Conjugate(Rotation));

        var isFixed = body.isKinematic || !body.IsRunning;
        InverseMass = isFixed ? 0 : 1 / Math.Max(body.mass, 1e-4f);
        InverseInertia = InverseMass / Math.Max(0.4f * shape.Radius * shape.Radius + shape.Half.LengthSquared() / 3, 1e-4f);
        gravity = body.usesGravity ? PhysicsWorld.Gravity : Vector3.Zero;
        freeAxes = isFixed ? Vector3.Zero : Unfrozen((int)body.constraints);
        freeTurns = isFixed ? Vector3.Zero : Unfrozen((int)body.constraints >> 3);

        Velocity = (Velocity + PendingImpulse * InverseMass) * freeAxes;
        Spin = (Spin + PendingTwist * InverseInertia) * freeTurns;
        if (Spin.Length() > FastestSpin)
            Spin *= FastestSpin / Spin.Length();
        PendingImpulse = PendingTwist = Vector3.Zero;
        IsJointed = IsSupported = false;
        Depth = 0;
        for (var parent = transform.Parent; parent is not null; parent = parent.Parent)
            Depth++;
    }

    public void Store(Transform transform, float seconds)
    {
        transform.Position = Origin;
        transform.Rotation = Rotation;
        placedAt = transform.Position;

        // Judged by the pose, since a limb wedged between its limits and the ground keeps a speed that takes it nowhere.
        // The allowance widens the longer it lies there, so that even a twitching one ends up at rest.
        supportedSeconds = IsSupported ? supportedSeconds + seconds : 0;
        var slack = Math.Max(1, supportedSeconds / 2);
        var isStill = IsSupported && Vector3.Distance(settledAt.Center, Center) < StillDistance * slack
            && Turns.Between(settledAt.Rotation, Rotation).Length() < StillRadians * slack;
        (RestSeconds, settledAt) = isStill ? (RestSeconds + seconds, settledAt) : (0, (Center, Rotation));
    }

    public void Accelerate(float seconds) => Velocity += gravity * freeAxes * seconds;

    public void Move(float seconds)
    {
        Center += Velocity * seconds;
        Turn(Spin * seconds);
    }

    public void Turn(Vector3 turn) => Rotation = Quaternion.Normalize(Turns.ToRotation(turn * freeTurns) * Rotation);

    public void Twist(Vector3 angularImpulse) => Spin += angularImpulse * InverseInertia * freeTurns;

    /// <summary>The velocity of the point at <paramref name="arm"/> from the centre.</summary>
    public Vector3 VelocityAt(Vector3 arm) => Velocity + Vector3.Cross(Spin, arm);

    /// <summary>The speed that a point gains along a direction from a unit impulse along it.</summary>
    public float Yield(Vector3 arm, Vector3 direction) =>
        InverseMass * (direction * freeAxes).LengthSquared()
        + InverseInertia * (Vector3.Cross(arm, direction) * freeTurns).LengthSquared();

    public void Push(Vector3 arm, Vector3 impulse)
    {
        Velocity += impulse * InverseMass * freeAxes;
        Twist(Vector3.Cross(arm, impulse));
    }

    /// <summary>Corrects the pose the way <see cref="Push"/> corrects the velocity, and so adds no energy.</summary>
    public void Shift(Vector3 arm, Vector3 correction)
    {
        Center += correction * InverseMass * freeAxes;
        Turn(Vector3.Cross(arm, correction) * InverseInertia);
    }

    static Vector3 Unfrozen(int frozenBits) => new(~frozenBits & 1, (~frozenBits >> 1) & 1, (~frozenBits >> 2) & 1);
}
