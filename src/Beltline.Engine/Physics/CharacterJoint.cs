namespace Beltline.Physics;

/// <summary>
/// Hangs the rigid body of its object on another by a ball joint with limits, like a hip or a knee.
/// The pose in the joint's first physics step is the one that the limits, in degrees, are measured from.
/// </summary>
public sealed class CharacterJoint : Component
{
    /// <summary>How quickly the two bodies' spins even out, per second: the stiffness of flesh.</summary>
    const float Damping = 6;

    public required RigidBody connectedBody;

    /// <summary>The pivot, in the object's own space.</summary>
    public Vector3 anchor;

    /// <summary>The twist axis, in the object's own space.</summary>
    public Vector3 axis = Vector3.UnitX;

    /// <summary>The first swing axis; the second is at right angles to both.</summary>
    public Vector3 swingAxis = Vector3.UnitY;

    public float lowTwistLimit = -20, highTwistLimit = 70, swing1Limit = 40, swing2Limit = 40;

    (Vector3 OwnArm, Vector3 ConnectedArm, Quaternion Rotation)? rest;
    BodyState own = null!, connected = null!;

    internal bool IsResting => (own.IsResting || own.InverseMass == 0) && (connected.IsResting || connected.InverseMass == 0);

    /// <summary>Readies the joint for a step; false when it has no two bodies to hold together.</summary>
    internal bool Load()
    {
        if (Object.Find<RigidBody>() is not { IsRunning: true } body || !connectedBody.IsPresent() || !connectedBody.IsRunning)
            return false;
        (own, connected) = (body.State, connectedBody.State);
        own.IsJointed = connected.IsJointed = true;
        var pivot = Transform.ToWorldPoint(anchor);
        rest ??= (ArmOf(own, pivot), ArmOf(connected, pivot), Quaternion.Conjugate(connected.Rotation) * own.Rotation);
        return own.InverseMass + connected.InverseMass > 0;
    }

    /// <summary>Makes both bodies as restless as the more restless one; true when that changed anything.</summary>
    internal bool ShareRest()
    {
        if (own.InverseMass == 0 || connected.InverseMass == 0)
        {
            // Whatever hangs on a kinematic body must follow when that is moved.
            var changed = own.RestSeconds + connected.RestSeconds > 0;
            own.RestSeconds = connected.RestSeconds = 0;
            return changed;
        }

        var differed = own.RestSeconds != connected.RestSeconds;
        own.RestSeconds = connected.RestSeconds = Math.Min(own.RestSeconds, connected.RestSeconds);
        return differed;
    }

    internal void Solve(float seconds)
    {
        var (ownArm, connectedArm, restRotation) = rest!.Value;
        own.IsSupported = connected.IsSupported = own.IsSupported || connected.IsSupported;
        EvenOutSpin((connected.Spin - own.Spin) * Math.Min(Damping * seconds, 1));
        HoldLimits(connected.Rotation * restRotation);
        HoldPivot(Vector3.Transform(ownArm, own.Rotation), Vector3.Transform(connectedArm, connected.Rotation));
    }

    protected override void OnEnable() => Dynamics.Joints.Add(this);

    protected override void OnDisable() => Dynamics.Joints.Remove(this);

    static Vector3 ArmOf(BodyState body, Vector3 point) =>
        Vector3.Transform(point - body.Center, Quaternion.Conjugate(body.Rotation));

    static Vector3 Limited(Vector3 turn, Vector3 about, float low, float high) =>
        about * Math.Min(Math.Max(Vector3.Dot(turn, about), float.DegreesToRadians(low)), float.DegreesToRadians(high));

    void HoldLimits(Quaternion neutral)
    {
        var twistAxis = Vector3.Normalize(axis);
        var across = Vector3.Cross(twistAxis, swingAxis);
        var bend = Turns.Of(Quaternion.Conjugate(neutral) * own.Rotation);
        var allowed = Limited(bend, twistAxis, lowTwistLimit, highTwistLimit);
        if (across != Vector3.Zero)
        {
            across = Vector3.Normalize(across);
            allowed += Limited(bend, Vector3.Cross(across, twistAxis), -swing1Limit, swing1Limit)
                + Limited(bend, across, -swing2Limit, swing2Limit);
        }

        var error = Turns.Between(own.Rotation, neutral * Turns.ToRotation(allowed));
        if (error.Length() < 1e-4f)
            return;
        var ownShare = own.InverseInertia / (own.InverseInertia + connected.InverseInertia);
        own.Turn(error * ownShare);
        connected.Turn(error * (ownShare - 1));
        var back = Vector3.Normalize(error);
        EvenOutSpin(back * Math.Max(Vector3.Dot(connected.Spin - own.Spin, back), 0));
    }

    void EvenOutSpin(Vector3 change)
    {
        var impulse = change / (own.InverseInertia + connected.InverseInertia);
        own.Twist(impulse);
        connected.Twist(-impulse);
    }

    void HoldPivot(Vector3 ownArm, Vector3 connectedArm)
    {
        var impulse = ToClose(connected.VelocityAt(connectedArm) - own.VelocityAt(ownArm), ownArm, connectedArm);
        own.Push(ownArm, impulse);
        connected.Push(connectedArm, -impulse);
        var correction = ToClose(connected.Center + connectedArm - own.Center - ownArm, ownArm, connectedArm);
        own.Shift(ownArm, correction);
        connected.Shift(connectedArm, -correction);
    }

    /// <summary>The push on both bodies that closes a difference at the pivot.</summary>
    Vector3 ToClose(Vector3 difference, Vector3 ownArm, Vector3 connectedArm)
    {
        if (difference.LengthSquared() < 1e-12f)
            return Vector3.Zero;
        var direction = Vector3.Normalize(difference);
        var give = own.Yield(ownArm, direction) + connected.Yield(connectedArm, direction);
        return give > 0 ? difference / give : Vector3.Zero;
    }
}
