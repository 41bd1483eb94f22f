/*
 * Finds the bones of a Mixamo skeleton by name when created, and builds or removes a physics
 * ragdoll on them. CreateRagdoll stores the settings, prepares the bone list and checks it, clears
 * earlier physics parts from those bones, then adds colliders, bodies and joints in that order.
 * UpdateRagdollStatus ends the build and can later switch the bones between physics and animation;
 * it and ForceRagdoll need a finished build. The bone fields, the bone list and the three axes are
 * the state that these steps share.
 */
namespace VelmoraExtension;

/// <summary>Turns a humanoid skeleton into a ragdoll, and switches it between being animated and being simulated.</summary>
public sealed partial class RagdollHelper : Component
{
    public Transform? pelvis;
    public Transform? leftHips, leftKnee, leftFoot;
    public Transform? rightHips, rightKnee, rightFoot;
    public Transform? leftArm, leftElbow;
    public Transform? rightArm, rightElbow;
    public Transform? middleSpine, head;

    public float totalMass = 20;
    public float strength;

    /// <summary>The head's radius, in widths of the shoulders.</summary>
    public float headColliderRadius = 4;

    public bool enebleProjection = true;
    public bool flipForward;

    // The character's axes, in the space of the pelvis.
    Vector3 right = Vector3.UnitX, up = Vector3.UnitY, forward = Vector3.UnitZ;
    /// <summary>
    /// Empty before the first build and after an accepted one; otherwise it holds the reason for
    /// the refusal.
    /// </summary>
    string infoBoxMessage = "";

    /// <summary>Whether the last build was refused.</summary>
    public bool HasMessage() => infoBoxMessage.Length > 0;

    public void CreateRagdoll(
        float totalMass = 20, float strength = 0, float headColliderRadius = 4,
        bool enebleProjection = true, bool flipForward = false)
    {
        (this.totalMass, this.strength, this.headColliderRadius) = (totalMass, strength, headColliderRadius);
        (this.enebleProjection, this.flipForward) = (enebleProjection, flipForward);

        PrepareBones();
        // Checked before anything is destroyed, so a refused build leaves the physics parts of an
        // earlier one in place.
        infoBoxMessage = FindInconsistency();
        if (HasMessage())
        {
            Log.Message(infoBoxMessage);
            return;
        }

        // At once: the new joints must not get hold of the bodies of an earlier build.
        foreach (var bone in bones)
            PartsBelow(bone.Anchor.Object, includeInactive: false).ForEach(part => part.DestroyNow());

        BuildColliders();
        BuildBodies();
        BuildJoints();
        UpdateRagdollStatus();
    }

    /// <summary>Hands the bones to physics, or back to whatever animates them.</summary>
    public void UpdateRagdollStatus(bool isActive = true)
    {
        // Each of these bones must already have its body and collider. The feet are not switched.
        Transform?[] simulated =
            [pelvis, leftHips, leftKnee, rightHips, rightKnee, leftArm, leftElbow, rightArm, rightElbow, middleSpine, head];
        foreach (var bone in simulated)
        {
            // A kinematic body follows its animated transform and ignores forces, so ForceRagdoll
            // moves nothing while the ragdoll is inactive.
            bone!.Object.Get<RigidBody>().isKinematic = !isActive;
            bone.Object.Get<Collider>().Enabled = isActive;
        }
    }

    public void ForceRagdoll(Vector3 force, ForceKind forceMode = ForceKind.Continuous) =>
        middleSpine!.Object.Get<RigidBody>().AddForce(force, forceMode);

    public void DeleteRagdoll()
    {
        // Parts on the character's own object are kept; only those on objects below it can go.
        var parts = PartsBelow(Object, includeInactive: true).FindAll(part => part.Object != Object);
        // A joint is the sign that a ragdoll exists. Without one, bodies and colliders below are
        // left alone.
        if (parts.OfType<CharacterJoint>().Any())
            parts.ForEach(part => part.DestroyNow());
        else
            Log.Message("Joints not found");
    }

    /// <summary>Works out from the skeleton which way the character stands and faces.</summary>
    public void CalculateAxes()
    {
        if (pelvis.IsPresent() && head.IsPresent())
            up = DominantDirection(pelvis.ToLocalPoint(head.Position));
        if (pelvis.IsPresent() && rightElbow.IsPresent())
        {
            var elbow = pelvis.ToLocalPoint(rightElbow.Position);
            // Taking out the share along up keeps right at a right angle to it. With up on Y, an
            // elbow at (0.4, 0.5, 0) leaves (0.4, 0, 0) and gives +X, where the raw position would
            // have given Y.
            right = DominantDirection(elbow - up * Vector3.Dot(elbow, up));
        }
        forward = Vector3.Cross(right, up) * (flipForward ? -1 : 1);
    }

    protected override void OnCreate()
    {
        pelvis = FindBone("Hips");
        // Only a missing pelvis stops the search; any other bone that is not found stays null.
        if (pelvis is null)
        {
            Log.WarningMessage("Mixamo Rig Not Found");
            return;
        }

        (leftHips, leftKnee, leftFoot) = (FindBone("LeftUpLeg"), FindBone("LeftLeg"), FindBone("LeftFoot"));
        (rightHips, rightKnee, rightFoot) = (FindBone("RightUpLeg"), FindBone("RightLeg"), FindBone("RightFoot"));
        (leftArm, leftElbow) = (FindBone("LeftArm"), FindBone("LeftForeArm"));
        (rightArm, rightElbow) = (FindBone("RightArm"), FindBone("RightForeArm"));
        (middleSpine, head) = (FindBone("Spine"), FindBone("Head"));

        Transform? FindBone(string name) => Transform.FindDeepChild($"mixamorig:{name}");
    }

    static List<Component> PartsBelow(SceneObject top, bool includeInactive) =>
        top.FindAllInChildren<Component>(includeInactive).FindAll(part => part is CharacterJoint or RigidBody or Collider);

    // Of equal components, the first counts.
    static int LargestAxis(Vector3 v) => Enumerable.Range(0, 3).MaxBy(axis => MathF.Abs(v[axis]));

    static int SmallestAxis(Vector3 v) => Enumerable.Range(0, 3).MinBy(axis => MathF.Abs(v[axis]));

    static Vector3 Along(int axis, float length) => Vector3.Zero.WithElement(axis, length);

    /// <summary>
    /// Snaps to the nearest axis, keeping the sign: (0.2, -0.9, 0.3) gives (0, -1, 0). A zero
    /// vector gives -X, since the first axis wins the tie and 0 is not above 0.
    /// </summary>
    static Vector3 DominantDirection(Vector3 v) => Along(LargestAxis(v), v[LargestAxis(v)] > 0 ? 1 : -1);
}
