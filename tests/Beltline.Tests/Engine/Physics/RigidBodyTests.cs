/*
 * Throws, drops and joins rigid bodies in a simulated scene and checks where physics leaves them.
 * Each test adds bodies, pushes them with forces or impulses, then lets the host run for a time or
 * until a condition holds. Limb builds the jointed figure from the pelvis outwards, because each
 * joint needs its parent body first.
 */
namespace Beltline.Tests;

public sealed class RigidBodyTests : EngineTest
{
    [Fact]
    public void A_grenade_comes_down_on_its_target_after_its_fuse()
    {
        PhysicsWorld.Gravity = new(0, -13.7f, 0);
        var body = Place(new RigidBody { mass = 22 });
        var (start, target) = (new Vector3(10, 10, -60), new Vector3(-5, 0, 70));
        body.Transform.Position = start;
        // Ignoring drag, 6.7 / 22 * 3.3 s is 1.005, so the impulse covers the distance just as the
        // run ends. The extra 500 offsets gravity: 10 + 19.68 * 3.3 - 13.7 * 3.3² / 2 leaves the
        // body about 0.35 above the ground.
        body.AddForce((target - start) * 6.7f + Vector3.UnitY * 500, ForceKind.Impulse);
        body.AddTorque(new(2000, -2000, 0));
        Host.Run(3.3);
        Assert.InRange(Vector3.Distance(target, body.Transform.Position), 0, 1.5f);
    }

    [Fact]
    public void A_thrown_shell_bounces_and_comes_to_rest_on_the_ground()
    {
        var body = new RigidBody();
        var solid = new BoxCollider { size = new(0.3f), isTrigger = false };
        var shell = Scene.Add(new SceneObject("Shell").With(body, solid).At(0, 2, 0));
        body.AddForce(new(320, 380, 350));
        body.AddTorque(new(100));
        Assert.True(Host.RunUntil(() => body.Velocity.X > 0, 0.1));
        // The force acts for a single physics step: 320 for 0.02 s on a mass of 1 gives 6.4.
        Assert.Equal(6.4, body.Velocity.X, 0.001);
        Assert.True(Host.RunUntil(() => body.Velocity.Y < -5, 2) && Host.RunUntil(() => body.Velocity.Y > 2, 1));
        Assert.True(Host.RunUntil(() => body.IsResting, 10));
        // Half of the 0.3 edge, so the box lies flat on a face.
        Assert.Equal(0.15, shell.Transform.Position.Y, 0.01);
    }

    [Fact]
    public void Kinematic_and_constrained_bodies_hold_their_place()
    {
        var held = Place(new RigidBody { isKinematic = true });
        var railed = Place(new RigidBody { constraints = BodyConstraints.PositionY });
        held.AddForce(Vector3.One, ForceKind.Impulse);
        railed.AddForce(Vector3.One, ForceKind.Impulse);
        Host.Run(1);
        Assert.Equal(Vector3.Zero, held.Transform.Position);
        // An impulse of 1 on a mass of 1 covers 1 in a second along X and Z, while Y yields to
        // neither the impulse nor gravity.
        Assert.True(Vector3.Distance(new(1, 0, 1), railed.Transform.Position) < 0.03f);
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(40, 60, -25)]
    [InlineData(-90, 20, 70)]
    public void A_jointed_figure_falls_stays_together_and_comes_to_rest(float x, float y, float z)
    {
        var pelvis = Limb(null, new(0, 1.5f, 0), new(0, 0.2f, 0), 0, 0, 0);
        var spine = Limb(pelvis, new(0, 0.2f, 0), new(0, 0.4f, 0), -20, 20, 10);
        List<RigidBody> limbs = [spine, Limb(spine, new(0, 0.45f, 0), new(0, 0.3f, 0), -40, 25, 25)];
        foreach (var side in new[] { -1, 1 })
        {
            limbs.Add(Limb(pelvis, new(0.1f * side, 0, 0), new(0, -0.45f, 0), -20, 70, 30));
            limbs.Add(Limb(limbs[^1], new(0, -0.45f, 0), new(0, -0.45f, 0), -80, 0, 0));
            limbs.Add(Limb(spine, new(0.2f * side, 0.35f, 0), new(0.3f * side, 0, 0), -70, 10, 50));
            limbs.Add(Limb(limbs[^1], new(0.3f * side, 0, 0), new(0.3f * side, 0, 0), -90, 0, 0));
        }

        var sockets = limbs.ConvertAll(limb => limb.Transform.LocalPosition);
        spine.AddForce(new(x, y, z), ForceKind.Impulse);
        Assert.True(Host.RunUntil(() => pelvis.IsResting, 8), $"Still moving at {pelvis.Velocity}, {pelvis.AngularVelocity}");
        foreach (var (limb, socket) in limbs.Zip(sockets))
        {
            var joint = limb.Object.Get<CharacterJoint>();
            var bend = limb.Transform.LocalRotation;
            // The turn about X in degrees. Doubling the arc tangent can give up to 360 either way,
            // so it is wrapped: X -0.5 and W -0.866 give -300, which is 60.
            var twist = Scalar.ShortestTurn(0, 2 * MathF.Atan2(bend.X, bend.W) * Scalar.RadiansToDegrees);
            Assert.InRange(twist, joint.lowTwistLimit - 6, joint.highTwistLimit + 6);
            Assert.InRange(Vector3.Distance(socket, limb.Transform.LocalPosition), 0, 0.01f);
            Assert.InRange(limb.Transform.Position.Y, 0, 0.75f);
        }
    }

    static RigidBody Limb(RigidBody? parent, Vector3 socket, Vector3 bone, float low, float high, float swing)
    {
        var body = new RigidBody { mass = 2 };
        // The capsule spans the bone from its socket to its far end, along Y (1) unless the bone
        // has an X part (0).
        var capsule = new CapsuleCollider
        {
            center = bone / 2,
            height = bone.Length(),
            radius = bone.Length() / 4,
            direction = bone.X == 0 ? 1 : 0,
            isTrigger = false,
        };
        var limb = Scene.Add(new SceneObject("Limb").With(body, capsule).At(socket));
        if (parent is null)
            return body;

        // The socket was set as a world position; keepWorld false makes the same numbers count
        // from the parent.
        limb.Transform.SetParent(parent.Transform, keepWorld: false);
        limb.Add(new CharacterJoint
        {
            connectedBody = parent,
            swingAxis = Vector3.UnitZ,
            lowTwistLimit = low,
            highTwistLimit = high,
            swing1Limit = swing,
            swing2Limit = 0,
        });
        return body;
    }
}
