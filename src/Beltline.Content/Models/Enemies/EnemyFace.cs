using static Beltline.Content.Palette;

namespace Beltline.Content;

/// <summary>Features for a head of radius 1 that looks along +z. They are large, to read from the far end of the lane.</summary>
static class EnemyFace
{
    /// <summary>The frame on the skin at an angle above and beside the nose: +y leaves the skin and -z is up the face.</summary>
    public static MeshBuilder OnSkin(this MeshBuilder head, float up, float aside) =>
        head.Turned(-up, aside, 0).At(0, 0, 0.92f).AlongZ();

    public static void Eye(this MeshBuilder skin, EnemyMood mood, float radius, int sides)
    {
        var eye = skin.Untinted().Scaled(mood == EnemyMood.Startled ? radius * 1.12f : radius);
        eye.Smooth().Lathe(White, sides, new(1, -0.1f), new(0.85f, 0.36f), new(0, 0.48f));
        var front = eye.At(0, 0.5f, 0);
        if (mood == EnemyMood.KnockedOut)
            front.MirroredX().Turned(0, 45, 0).Tile(Ink, 1.5f, 0.34f);
        else
            front.At(0, 0, 0.08f).Disc(Ink, mood == EnemyMood.Startled ? 0.27f : 0.47f, sides);
    }

    /// <summary>A toothy grin, or a gasp.</summary>
    public static void Mouth(this MeshBuilder skin, EnemyMood mood)
    {
        var mouth = skin.Untinted().At(0, 0.09f, 0);
        if (mood != EnemyMood.Fierce)
        {
            mouth.Disc(Ink, 0.19f, 6);
            return;
        }
        mouth.Polygon(Ink, new(-0.38f, -0.13f), new(0.38f, -0.13f), new(0.2f, 0.15f), new(-0.2f, 0.15f));
        mouth.MirroredX().At(0, 0.015f, 0).Polygon(White, new(0.06f, -0.13f), new(0.28f, -0.13f), new(0.17f, 0.07f));
    }
}
