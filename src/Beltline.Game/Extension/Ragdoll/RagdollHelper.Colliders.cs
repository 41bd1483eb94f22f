namespace VelmoraExtension;

// All of this runs on a checked skeleton, in which every bone is there.
public sealed partial class RagdollHelper
{
    void BuildColliders()
    {
        foreach (var bone in bones)
        {
            if (bone.radiusScale is { } radiusScale)
                AddSolid(bone.Anchor, Capsule(bone, radiusScale));
        }
        AddSolid(pelvis!, BreastBox(pelvis!, cutBelow: false));
        AddSolid(middleSpine!, BreastBox(middleSpine!, cutBelow: true));
        AddSolid(head!, HeadSphere());
    }

    static void AddSolid(Transform bone, Collider collider)
    {
        collider.isTrigger = false;
        bone.Object.Add(collider);
    }

    /// <summary>Reaches to the next simulated bone; the last one of a limb reaches to the limb's tip.</summary>
    CapsuleCollider Capsule(BoneInfo bone, float radiusScale)
    {
        var anchor = bone.Anchor;
        var next = bones.FindAll(other => other.parent == bone) is [var only] ? only.Anchor : null;
        var end = anchor.ToLocalPoint(next?.Position ?? anchor.Position * 2 - bone.parent!.Anchor.Position);
        var axis = LargestAxis(end);
        var length = end[axis];
        if (next is null && anchor.GetAllChildrenTransforms() is [_, ..] descendants)
        {
            var reach = Enclosing(anchor, descendants);
            length = (length > 0 ? reach.Max : reach.Min)[axis];
        }
        var height = MathF.Abs(length);
        return new() { direction = axis, center = Along(axis, length / 2), height = height, radius = height * radiusScale };
    }

    /// <summary>The box between hips and shoulders, cut in two at the spine.</summary>
    BoxCollider BreastBox(Transform bone, bool cutBelow)
    {
        var box = Enclosing(bone, [leftHips!, rightHips!, leftArm!, rightArm!]);
        var axis = LargestAxis(box.Size);
        box = Bounds.Around(box.Center, box.Size.WithElement(SmallestAxis(box.Size), box.Size[axis] / 2));

        var cut = bone.ToLocalPoint(middleSpine!.Position)[axis];
        var maxIsOnTop = Vector3.Dot(pelvis!.Rotation.Rotate(up), bone.ToWorldPoint(box.Max) - bone.ToWorldPoint(box.Min)) > 0;
        box = maxIsOnTop != cutBelow
            ? box with { Max = box.Max.WithElement(axis, cut) }
            : box with { Min = box.Min.WithElement(axis, cut) };
        return new() { center = box.Center, size = box.Size };
    }

    SphereCollider HeadSphere()
    {
        var radius = Vector3.Distance(leftArm!.Position, rightArm!.Position) * headColliderRadius;
        return new() { radius = radius, center = -DominantDirection(head!.ToLocalPoint(pelvis!.Position)) * radius };
    }

    /// <summary>The box, in a bone's own space, around its origin and some other bones.</summary>
    static Bounds Enclosing(Transform bone, IEnumerable<Transform> others) =>
        others.Aggregate(default(Bounds), (box, other) => box.Including(bone.ToLocalPoint(other.Position)));
}
