/*
 * Builds the mesh for one frame of the boss from a pose. Build first softens the pose, then asks
 * it for nested frames: hips, torso, each leg and arm, and the head. A lean of the torso therefore
 * carries the arms and head with it but not the legs. The part methods draw in the frame they are
 * given and keep no state, and the mood reaches only the head.
 */
using static Beltline.Content.Palette;

namespace Beltline.Content;

/// <summary>The boss: a horned, one-eyed brute in spiked armour, modelled at an invader's size and scaled up.</summary>
static class GiantModel
{
    /// <summary>
    /// Applied outside the pose, so the pose's lengths grow too: a running hop of 0.22 becomes 0.22
    /// * 0.6 * 2.9, about 0.38 units.
    /// </summary>
    const float Scale = 2.9f;
    static readonly Color Skin = White;

    public static void Build(MeshBuilder model, EnemyPose pose)
    {
        pose = pose with { Stride = pose.Stride * 0.65f, Hop = pose.Hop * 0.6f, Spread = pose.Spread * 0.7f };
        // Hips at 0.68 and boots 0.68 below them put the soles on the ground when the legs hang
        // straight, so change both together.
        var hips = pose.Root(model.Scaled(Scale)).Smooth().At(0, 0.68f, 0);
        var torso = pose.Torso(hips);
        Body(torso);
        foreach (var side in (int[])[-1, 1])
        {
            Leg(pose.Leg(hips, side, 0.33f));
            Arm(pose.Arm(torso, side, new(0.76f, 0.9f, 0)));
        }
        Head(pose.Head(torso.At(0, 1.55f, 0.16f)).Scaled(0.76f, 0.68f, 0.66f), pose.Mood);
    }

    static void Body(MeshBuilder torso)
    {
        var trunk = torso.Scaled(1, 1, 0.8f);
        trunk.Lathe(Skin, 12, new(0.56f, 0.1f), new(0.74f, 0.45f), new(0.8f, 0.8f), new(0.6f, 1.12f), new(0, 1.25f));
        trunk.Untinted()
            .Lathe(Navy, 12, new(0, -0.2f), new(0.52f, -0.14f), new(0.66f, 0.08f), new(0.68f, 0.26f), new(0.5f, 0.28f));

        // Starts again from the torso, because the trunk's depth is squeezed to 0.8 and would
        // flatten the buckle.
        var armour = torso.Untinted();
        armour.At(0, 0.14f, 0.5f).AlongZ().Cylinder(Gold, 0.2f, 0.1f, 8, bevel: 0.03f).At(0, 0.1f, 0).Dome(Red, 0.1f, 6, 2);
        armour.MirroredX().At(0.22f, 0.62f, 0.54f).Turned(6, 12, -24).Box(Navy, 0.17f, 0.85f, 0.12f);
    }

    static void Leg(MeshBuilder leg)
    {
        leg.Lathe(Skin, 8, new(0.19f, -0.45f), new(0.27f, 0));
        var boot = leg.Untinted().At(0, -0.68f, 0.08f);
        boot.Block(Navy, 0.52f, 0.32f, 0.7f, bevel: 0.1f);
        boot.At(0, 0.26f, -0.08f).Cylinder(Steel, 0.25f, 0.12f, 8);
    }

    static void Arm(MeshBuilder arm)
    {
        arm.Lathe(Skin, 8, new(0.19f, -0.75f), new(0.26f, -0.35f), new(0.22f, 0));
        arm.At(0, -0.98f, 0).Box(Skin, 0.54f, 0.48f, 0.54f, bevel: 0.16f);
        arm.Untinted().At(0, -0.78f, 0).Cylinder(Gold, 0.29f, 0.17f, 8);

        var pad = arm.Untinted().At(0.04f, -0.08f, 0).Turned(0, 0, -50);
        pad.Dome(Gunmetal, 0.4f, 8).Torus(Gold, 0.38f, 0.05f, 8, 4);
        pad.At(0, 0.34f, 0).Cone(Cream, 0.12f, 0.34f, 6);
    }

    static void Head(MeshBuilder head, EnemyMood mood)
    {
        head.Sphere(Skin, 1, sides: 14, rings: 8);
        head.OnSkin(4, 0).At(0, 0.02f, 0).Eye(mood, 0.5f, sides: 12);
        head.OnSkin(-38, 0).Scaled(1.4f, 1, 1).Mouth(mood);

        var gear = head.Untinted();
        gear.MirroredX().Rod(Cream, new(0.52f, -0.62f, 0.62f), new(0.7f, -0.08f, 0.92f), 0.15f, endRadius: 0);
        if (mood == EnemyMood.Fierce)
            gear.MirroredX().At(0.27f, 0.47f, 1.05f).Turned(0, 14, 18).Box(Navy, 0.66f, 0.19f, 0.22f);

        // Tipped back to lift the front rim clear of the eye. The dome's radius of 1.02 keeps it
        // outside the head's 1.
        var helmet = gear.Turned(-22, 0, 0).At(0, 0.3f, 0);
        helmet.Scaled(1, 0.82f, 1).Dome(Gunmetal, 1.02f, 14);
        helmet.Torus(Gold, 1, 0.1f, 14, 4).At(0, 0.78f, 0).Cone(Gold, 0.17f, 0.42f, 6);
        // The ball covers the bend where the two rods of a horn meet.
        helmet.MirroredX()
            .Rod(Cream, new(0.75f, 0.25f, 0), new(1.4f, 0.55f, 0.1f), 0.28f, 8, endRadius: 0.21f)
            .Rod(Cream, new(1.36f, 0.5f, 0.1f), new(1.5f, 1.3f, 0.3f), 0.22f, 8, endRadius: 0)
            .At(1.37f, 0.53f, 0.1f).Sphere(Cream, 0.225f, 8, 4);
    }
}
