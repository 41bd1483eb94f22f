/*
 * Describes the bones of a ragdoll in a table and turns that table into rigid bodies and joints.
 * PrepareBones fills the list from the assigned transforms, and FindInconsistency checks it for
 * shared or missing ones. BuildBodies and BuildJoints rely on a table that passed that check,
 * because they read Anchor without a null test. Bodies must come before joints, as each joint
 * looks up the body of its parent bone.
 */
namespace VelmoraExtension;

public sealed partial class RagdollHelper
{
    /// <summary>Parents come before their children.</summary>
    readonly List<BoneInfo> bones = [];

    /// <summary>
    /// Refills the table from the start. Parents are looked up by name among the bones already
    /// added, so a bone must be added after the one it hangs from.
    /// </summary>
    void PrepareBones()
    {
        // Turns the three directions from the pelvis's frame into the world; without a pelvis they
        // are used as they stand.
        var facing = pelvis?.Rotation ?? Quaternion.Identity;
        var (worldRight, worldUp, worldForward) = (facing.Rotate(right), facing.Rotate(up), facing.Rotate(forward));

        // Without this a second call would list each bone twice, and the check would report shared
        // transforms.
        bones.Clear();
        // The root of the table: it has no parent, so it gets a body but no joint.
        bones.Add(new BoneInfo { name = "Pelvis", anchor = pelvis, density = 2.5f });
        // The three numbers are the lowest twist, the highest twist and the swing, here -20, 70
        // and 30 degrees.
        AddPair("Hips", leftHips, rightHips, "Pelvis",
            Limb(worldRight, worldForward, -20, 70, 30, radiusScale: 0.3f, density: 1.5f));
        AddPair("Knee", leftKnee, rightKnee, "Hips",
            Limb(worldRight, worldForward, -80, 0, 0, radiusScale: 0.25f, density: 1.5f));
        Add("Middle Spine", middleSpine, Named("Pelvis"),
            Limb(worldRight, worldForward, -20, 20, 10, radiusScale: null, density: 2.5f));
        AddPair("Arm", leftArm, rightArm, "Middle Spine",
            Limb(worldUp, worldForward, -70, 10, 50, radiusScale: 0.25f, density: 1));
        AddPair("Elbow", leftElbow, rightElbow, "Arm",
            Limb(worldForward, worldUp, -90, 0, 0, radiusScale: 0.2f, density: 1));
        Add("Head", head, Named("Middle Spine"),
            Limb(worldRight, worldForward, -40, 25, 25, radiusScale: null, density: 1));
    }

    /// <summary>
    /// Makes a template that holds only limits, axes and shape; Add supplies the name, anchor and
    /// parent.
    /// </summary>
    static BoneInfo Limb(
        Vector3 twistAxis, Vector3 swingAxis, float min, float max, float swing, float? radiusScale, float density) => new()
        {
            axis = twistAxis,
            normalAxis = swingAxis,
            minLimit = min,
            maxLimit = max,
            swingLimit = swing,
            radiusScale = radiusScale,
            density = density,
        };

    /// <summary>
    /// A parent may be a single bone or one of a pair. "Pelvis" is found as it stands and serves
    /// both hips, while "Hips" is not, so the left knee falls back to "Left Hips" and the right
    /// knee to "Right Hips".
    /// </summary>
    void AddPair(string name, Transform? left, Transform? right, string parent, BoneInfo limb)
    {
        Add($"Left {name}", left, Named(parent) ?? Named($"Left {parent}"), limb);
        Add($"Right {name}", right, Named(parent) ?? Named($"Right {parent}"), limb);
    }

    /// <summary>
    /// Copies the template, so the two sides of a pair do not share a record.
    /// </summary>
    void Add(string name, Transform? anchor, BoneInfo? parent, BoneInfo limb) =>
        bones.Add(limb with { name = name, anchor = anchor, parent = parent });

    /// <summary>
    /// Answers null for a name not added yet, which would leave the new bone without a parent and
    /// so without a joint.
    /// </summary>
    BoneInfo? Named(string name) => bones.Find(bone => bone.name == name);

    /// <summary>
    /// Answers the first problem found, or an empty string when there is none. A shared transform
    /// is reported ahead of a missing one.
    /// </summary>
    string FindInconsistency()
    {
        Dictionary<Transform, BoneInfo> owners = [];
        foreach (var bone in bones)
        {
            // Unassigned bones are passed over here because a null key would throw. TryAdd keeps
            // the first owner, so the message can name both bones.
            if (bone.anchor.IsPresent() && !owners.TryAdd(bone.anchor, bone))
                return $"{bone.name} and {owners[bone.anchor].name} may not be assigned to the same bone.";
        }
        return bones.Find(bone => !bone.anchor.IsPresent()) is { } missing ? $"{missing.name} has not been assigned yet.\n" : "";
    }

    void BuildBodies()
    {
        // Shares out the total mass by density. The densities above add up to 16, so a total of 32
        // gives 2 per unit: 5 for the pelvis, 3 for a knee and 2 for the head.
        var massPerDensity = totalMass / bones.Sum(bone => bone.density);
        foreach (var bone in bones)
            bone.Anchor.Object.Add(new RigidBody { mass = bone.density * massPerDensity });
    }

    void BuildJoints()
    {
        foreach (var bone in bones)
        {
            if (bone.parent is null)
                continue;

            // The conjugate of a unit rotation is its inverse, so it carries the world axes of the
            // table into the bone's own frame, where the joint's axes are set.
            var toLocal = Quaternion.Conjugate(bone.Anchor.Rotation);
            bone.Anchor.Object.Add(new CharacterJoint
            {
                connectedBody = bone.parent.Anchor.Object.Get<RigidBody>(),
                axis = DominantDirection(toLocal.Rotate(bone.axis)),
                swingAxis = DominantDirection(toLocal.Rotate(bone.normalAxis)),
                lowTwistLimit = bone.minLimit,
                highTwistLimit = bone.maxLimit,
                swing1Limit = bone.swingLimit,
                swing2Limit = 0,
            });
        }
    }

    /// <summary>One simulated bone, and how it may turn against its parent, in degrees about world axes.</summary>
    sealed record BoneInfo
    {
        public string name = "";
        public Transform? anchor;
        /// <summary>
        /// Null only for the root when names resolve; BuildJoints skips such a bone.
        /// </summary>
        public BoneInfo? parent;
        public float minLimit, maxLimit, swingLimit;
        /// <summary>
        /// World directions as of PrepareBones, so turning the pelvis afterwards calls for a new
        /// table.
        /// </summary>
        public Vector3 axis, normalAxis;

        /// <summary>A capsule's radius as a share of its length; none for a bone of another shape.</summary>
        public float? radiusScale;

        /// <summary>
        /// A relative weight: doubling it on all bones changes no mass, since BuildBodies divides
        /// by the sum.
        /// </summary>
        public float density;

        /// <summary>The anchor of a table that has passed its check.</summary>
        public Transform Anchor => anchor!;
    }
}
