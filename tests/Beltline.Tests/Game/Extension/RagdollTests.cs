/*
 * Builds a ragdoll on a small figure of fifteen named bones and checks its physics, its switching
 * off, its removal and its refusal of a bad setup. The constructor adds the figure to the scene,
 * and each test then calls CreateRagdoll before anything that needs bodies. The local functions at
 * the end assemble the skeleton from offsets relative to each parent.
 */
namespace Beltline.Tests;

public sealed class RagdollTests : EngineTest
{
    readonly RagdollHelper ragdoll = new();

    public RagdollTests() => Scene.Add(new SceneObject("Figure").With(
        ragdoll,
        Bone("Hips", 0, 2, Leg("Left", -1), Leg("Right", 1),
            Bone("Spine", 0, 0.2f, Arm("Left", -1), Arm("Right", 1), Bone("Head", 0, 0.5f)))));

    [Fact]
    public void It_falls_stays_jointed_and_comes_to_rest_on_the_ground_even_when_built_twice()
    {
        var spans = JointSpans();
        ragdoll.CreateRagdoll(headColliderRadius: 0.3f);
        // Building again must replace the first set. Otherwise there would be more than eleven
        // bodies, or more mass than 20.
        ragdoll.CreateRagdoll(headColliderRadius: 0.3f);
        var bodies = ragdoll.Object.FindAllInChildren<RigidBody>();
        Assert.Equal((11, 20), (bodies.Count, bodies.Sum(body => body.mass)));

        ragdoll.ForceRagdoll(new(5, 0, 20), ForceKind.Impulse);

        // The push gets a second to act first, so that a reading of rest at the outset cannot end
        // the wait.
        Host.Run(1);
        Assert.True(Host.RunUntil(() => bodies.All(body => body.IsResting), 10));
        Assert.All(bodies, body => Assert.InRange(body.Transform.Position.Y, -0.05, 0.6));
        // Distances between bones and their parents are taken before and after in the same order,
        // so a joint that came apart shows as a changed span.
        Assert.All(spans.Zip(JointSpans()), span => Assert.Equal(span.First, span.Second, 0.05));
    }

    [Fact]
    public void Switched_off_it_keeps_its_pose_and_deleting_leaves_only_the_bones()
    {
        ragdoll.CreateRagdoll();
        ragdoll.UpdateRagdollStatus(false);
        Host.Run(1);
        // The hips were set at height 2, so any fall in that second would show.
        Assert.Equal(2, ragdoll.pelvis!.Position.Y);

        ragdoll.DeleteRagdoll();
        Assert.All(ragdoll.pelvis.Object.FindAllInChildren<Component>(), part => Assert.IsType<Transform>(part));
    }

    [Fact]
    public void A_bone_used_twice_stops_the_build()
    {
        // The duplicate is set before the build, which must leave a message and add no collider.
        ragdoll.rightKnee = ragdoll.leftKnee;

        ragdoll.CreateRagdoll();

        Assert.True(ragdoll.HasMessage());
        Assert.Null(ragdoll.Object.FindInChildren<Collider>());
    }

    float[] JointSpans() =>
        [.. ragdoll.pelvis!.GetAllChildrenTransforms().Select(bone => Vector3.Distance(bone.Position, bone.Parent!.Position))];

    static SceneObject Leg(string side, int x) =>
        Bone($"{side}UpLeg", x * 0.12f, -0.05f, Bone($"{side}Leg", 0, -0.45f, Bone($"{side}Foot", 0, -0.45f)));

    static SceneObject Arm(string side, int x) =>
        Bone($"{side}Arm", x * 0.2f, 0.35f, Bone($"{side}ForeArm", x * 0.3f, 0, Bone($"{side}Hand", x * 0.3f, 0)));

    static SceneObject Bone(string name, float x, float y, params SceneObject[] children) =>
        new SceneObject($"mixamorig:{name}").At(x, y, 0).With(children);
}
