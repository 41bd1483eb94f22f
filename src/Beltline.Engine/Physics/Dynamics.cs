/*
 * Advances the rigid bodies by one physics step, before contacts are looked for. Gather loads the
 * state of bodies and joints and picks those that are awake; Simulate then runs once for lone
 * bodies and, if any joint holds, once more for jointed ones. The results are stored to the
 * transforms only after both runs. The lists moving and holding live for a single step.
 */
namespace Beltline.Physics;

/// <summary>Steps rigid bodies and their joints.</summary>
static class Dynamics
{
    /// <summary>A chain of joints converges in many small steps; a lone body needs few.</summary>
    const int LoneSubsteps = 2, JointedSubsteps = 20;

    static readonly List<RigidBody> moving = [];
    static readonly List<CharacterJoint> holding = [];

    static Dynamics() => ProcessState.OnReset(Reset);

    public static List<RigidBody> Bodies { get; } = [];

    public static List<CharacterJoint> Joints { get; } = [];

    public static void Step(float seconds)
    {
        Gather();
        Simulate(jointed: false, LoneSubsteps, seconds);
        if (holding.Count > 0)
            Simulate(jointed: true, JointedSubsteps, seconds);

        // Parents first, since placing one carries its children along.
        moving.Sort(static (a, b) => a.State.Depth.CompareTo(b.State.Depth));
        foreach (var body in moving)
            body.State.Store(body.Transform, seconds);
        // Has to run before holding is cleared, since it works through that list.
        ShareRest();
        moving.Clear();
        holding.Clear();
    }

    static void Gather()
    {
        foreach (var body in Bodies)
            body.State.Load(body);
        foreach (var joint in Joints)
        {
            if (joint.Load())
                holding.Add(joint);
        }

        // Rest is evened out before the filter below, so that joints and bodies are picked by the
        // state they share with their neighbours.
        ShareRest();
        holding.RemoveAll(static joint => joint.IsResting);
        foreach (var body in Bodies)
        {
            // A resting body keeps no leftover motion. It is not added to moving, and neither is a
            // kinematic one, so their transforms are not written.
            if (body.IsResting)
                body.State.Velocity = body.State.Spin = Vector3.Zero;
            else if (!body.isKinematic)
                moving.Add(body);
        }
    }

    static void Simulate(bool jointed, int substeps, float stepSeconds)
    {
        // A step of 0.02 s becomes 0.01 s for lone bodies and 0.001 s for jointed ones.
        var seconds = stepSeconds / substeps;
        for (var i = 0; i < substeps; i++)
        {
            foreach (var body in moving)
            {
                if (body.State.IsJointed != jointed)
                    continue;
                body.State.Accelerate(seconds);
                body.State.Move(seconds);
            }

            for (var j = 0; jointed && j < holding.Count; j++)
                holding[j].Solve(seconds);
            // The ground comes after the joints, so that it has the last word on each body in
            // every substep.
            foreach (var body in moving)
            {
                if (body.State.IsJointed == jointed)
                    Ground.Support(body, seconds);
            }
        }
    }

    /// <summary>Jointed bodies rest and wake as one.</summary>
    static void ShareRest()
    {
        // One pass may carry a change across only one joint of a chain, so passes repeat until
        // none changes anything.
        for (var changed = true; changed;)
        {
            changed = false;
            foreach (var joint in holding)
                changed |= joint.ShareRest();
        }
    }

    static void Reset()
    {
        Bodies.Clear();
        Joints.Clear();
    }
}
