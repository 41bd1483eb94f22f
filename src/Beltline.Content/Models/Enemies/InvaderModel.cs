/*
 * Builds one frame of a foot soldier from a pose, with few sides to each shape and no state kept
 * between calls. Build takes the hips, torso, limb and head frames from the pose in turn, and Head
 * adds a face that follows the mood. Skin parts take the tint, while Untinted ones keep their own
 * paint.
 */
using static Beltline.Content.Palette;

namespace Beltline.Content;

/// <summary>The foot soldier: mostly head. Hundreds are on screen at once, so hidden ends of limbs are left open.</summary>
static class InvaderModel
{
    static readonly Color Skin = White;

    public static void Build(MeshBuilder model, EnemyPose pose)
    {
        var hips = pose.Root(model).Smooth().At(0, 0.62f, 0);
        var torso = pose.Torso(hips);
        // Its open lower ring, radius 0.54 at height 0.1, must match the top of the white piece
        // below, or a gap shows.
        torso.Lathe(Skin, 6, new(0.54f, 0.1f), new(0.56f, 0.3f), new(0.3f, 0.8f));
        torso.Untinted()
            .Lathe(White, 6, new(0, -0.2f), new(0.54f, 0.1f))
            .At(0, 0.14f, 0.5f).AlongZ().Disc(Gold, 0.15f, 5);

        foreach (var side in (int[])[-1, 1])
        {
            var leg = pose.Leg(hips, side, 0.26f);
            leg.Lathe(Skin, 3, new(0.15f, -0.45f), new(0.2f, 0.05f));
            leg.Untinted().At(0, -0.62f, 0.1f).Taper(Navy, new(0.42f, 0.62f), new(0.32f, 0.38f), 0.28f);
            pose.Arm(torso, side, new(0.42f, 0.58f, 0))
                .Lathe(Skin, 4, new(0, -0.92f), new(0.26f, -0.7f), new(0.13f, -0.48f), new(0.15f, 0));
        }

        Head(pose.Head(torso.At(0, 1.35f, 0.05f)).Scaled(1.02f, 0.84f, 0.86f), pose);
    }

    static void Head(MeshBuilder head, EnemyPose pose)
    {
        head.Sphere(Skin, 1, sides: 10, rings: 6);
        head.OnSkin(-30, 0).Mouth(pose.Mood);

        var socket = head.MirroredX().OnSkin(9, 24);
        socket.Eye(pose.Mood, 0.39f, sides: 7);
        if (pose.Mood == EnemyMood.Fierce)
            socket.Untinted().At(-0.03f, 0.22f, -0.3f).Turned(0, 20, 0).Tile(Navy, 0.72f, 0.17f);

        // The hop swings the antennae back: at the top of a running step, 8 - 0.22 * 70 gives -7.4
        // degrees.
        var antenna = head.MirroredX().Turned(8 - pose.Hop * 70, 0, -27).At(0, 0.9f, 0);
        antenna.Lathe(Skin, 3, new(0.12f, 0), new(0.05f, 0.5f));
        antenna.At(0, 0.58f, 0).Sphere(Skin, 0.21f, sides: 4, rings: 3);
    }
}
