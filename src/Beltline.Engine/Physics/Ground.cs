namespace Beltline.Physics;

/// <summary>Keeps solid bodies above y = 0, with bounce and friction.</summary>
static class Ground
{
    /// <summary>A point this close counts as lying on the ground, so that a resting contact does not flicker.</summary>
    const float Skin = 0.002f;

    const float SlowestBounce = 1;
    const float RollingDrag = 4;

    public static void Support(RigidBody body, float seconds)
    {
        var state = body.State;
        if (state.Solid is not { } shape || state.Center.Y > shape.Half.Length() + shape.Radius + Skin)
            return;

        // Jointed limbs land with a thud: a bounce in one would only be fought by its neighbours.
        var rebound = !state.IsJointed && state.Velocity.Y < -SlowestBounce ? -state.Velocity.Y * body.bounciness : 0;
        var touches = false;
        for (var i = 0; i < 8; i++)
        {
            var side = new Vector3(i & 1, (i >> 1) & 1, i >> 2);
            if (Vector3.Dot(side, Vector3.Equals(shape.Half, Vector3.Zero) & Vector3.One) > 0)
                continue;
            var arm = Vector3.Transform(shape.Half * (2 * side - Vector3.One), state.Rotation) - Vector3.UnitY * shape.Radius;
            touches |= SupportCorner(state, arm, body.friction);
        }

        if (!touches)
            return;
        state.IsSupported = true;
        state.Spin /= 1 + RollingDrag * seconds;
        if (rebound > 0)
            state.Velocity.Y = Math.Max(state.Velocity.Y, rebound);
    }

    static bool SupportCorner(BodyState state, Vector3 arm, float friction)
    {
        var height = state.Center.Y + arm.Y;
        var give = state.Yield(arm, Vector3.UnitY);
        if (height > Skin || give == 0)
            return false;
        if (height < 0)
            state.Shift(arm, Vector3.UnitY * (-height / give));

        var impulse = Math.Max(-state.VelocityAt(arm).Y, 0) / give;
        state.Push(arm, Vector3.UnitY * impulse);
        var slide = state.VelocityAt(arm) with { Y = 0 };
        if (impulse > 0 && slide.Length() is var speed and > 1e-6f)
            state.Push(arm, -slide / speed * Math.Min(friction * impulse, speed / state.Yield(arm, slide / speed)));
        return true;
    }
}
