/*
 * Adds the furniture of a floor to a mesh under construction: gun pads, towers, turrets, supplies,
 * tents and a deck emblem. The caller moves, turns, mirrors or scales the builder first, and the
 * parts are placed relative to it, with colours from the floor's style. Tower and Turret grow with
 * the rank and share Roof, which hands back a builder at the roof's tip for a flag or a ball.
 */
using static Beltline.Content.Palette;

namespace Beltline.Content;

/// <summary>What a floor is dressed with. Each stands on the origin.</summary>
static class BaseProps
{
    /// <summary>The socket of a gun slot, with the chute from the belt behind it.</summary>
    public static void GunPad(MeshBuilder m, FloorStyle style)
    {
        // All three plates stand on the same ground, and each narrower one is a little taller
        // (0.1, 0.14, 0.16), so their tops form steps and never share a plane.
        m.Cylinder(style.Wall.Darker(0.15f), 2.05f, 0.1f, 16)
            .Cylinder(Steel, 1.75f, 0.14f, 16).Cylinder(Gunmetal, 1.2f, 0.16f, 16);
        m.Around(8).At(0, 0.14f, 1.48f).Dome(style.Rails, 0.14f, 5, 1);
        var chute = m.At(0, 0, -2.35f);
        chute.Block(Gunmetal, 1.1f, 0.42f, 1.3f, bevel: 0.08f);
        chute.At(0, 0.43f, 0).Polygon(style.Rails, new(-0.36f, -0.25f), new(0, 0.3f), new(0.36f, -0.25f));
    }

    /// <summary>The tower at the end of the rampart: a lookout on stilts at first, then ever taller masonry.</summary>
    public static void Tower(MeshBuilder m, FloorStyle style, int rank)
    {
        var height = 2.3f + rank * 0.2f;
        if (rank < 2)
        {
            m.Around(4).Rod(Bark, new(1, 0, 1), new(0.85f, height + 1.7f, 0.85f), 0.14f);
            m.At(0, height - 0.3f, 0).Block(style.Wall, 2.3f, 0.9f, 2.3f, bevel: 0.1f);
            // The roof starts 0.1 below the tops of the stilts, and the flagpole 0.1 below the top
            // of the roof, so no gap shows at either joint.
            m.At(0, height + 1.6f, 0).Taper(style.Accent, new(2.9f), new(0.2f), 1);
            Flag(m.At(0, height + 2.5f, 0), style.Rails);
            return;
        }

        m.Cone(style.Wall, 1.6f, height, 10, topRadius: 1.3f);
        // Whole-number division: one band at ranks 2 and 3, two at 4 and 5, three at 6.
        m.At(0, 0.9f, 0).Repeated(rank / 2, new(0, 0.7f, 0)).Cylinder(style.Trim, 1.58f, 0.2f, 10);
        m.At(0, height - 1, -1.3f).Box(Navy, 0.45f, 0.8f, 0.3f, bevel: 0.1f);
        m.At(0, height, 0).Cylinder(style.Trim, 1.75f, 0.55f, 10, bevel: 0.12f);
        Flag(Roof(m.At(0, height + 0.55f, 0), style, rank, 1.55f), style.Rails);
    }

    /// <summary>A small tower on the deck's front corner.</summary>
    public static void Turret(MeshBuilder m, FloorStyle style, int rank)
    {
        var height = 0.5f + rank * 0.15f;
        m.Cylinder(style.Wall, 0.85f, height, 8).At(0, height, 0).Cylinder(style.Trim, 1.05f, 0.35f, 8, bevel: 0.08f);
        Roof(m.At(0, height + 0.35f, 0), style, rank, 0.95f).Smooth().Sphere(style.Rails, 0.24f, 6, 4);
    }

    /// <summary>Crates and barrels.</summary>
    public static void Supplies(MeshBuilder m, FloorStyle style)
    {
        Crate(m, Wood);
        Crate(m.At(0.25f, 0, 1.5f).Turned(0, 15, 0), Olive);
        // Rests on the 1.2 high crates below and straddles the two, which stand at z = 0 and z =
        // 1.5.
        Crate(m.At(0.1f, 1.2f, 0.7f).Turned(0, -20, 0).Scaled(0.8f), Wood.Lighter());
        var barrel = m.At(0.1f, 0, -1.5f).Smooth();
        barrel.Cylinder(style.Accent, 0.55f, 1.3f, 10, bevel: 0.08f)
            .At(0, 0.3f, 0).Repeated(2, new(0, 0.55f, 0)).Cylinder(Silver, 0.58f, 0.1f);
    }

    public static void Tent(MeshBuilder m, FloorStyle style)
    {
        m.Taper(Cream, new(3, 3.2f), new(0.1f, 3.2f), 2).Taper(style.Accent, new(3.06f, 0.7f), new(0.14f, 0.7f), 2.04f);
        m.Face(Bark, new(-0.65f, 0, -1.62f), new(0, 1.4f, -1.62f), new(0.65f, 0, -1.62f));
    }

    /// <summary>A star in a ring, painted on the deck.</summary>
    public static void Emblem(MeshBuilder m, FloorStyle style)
    {
        // Ten points, 36 degrees apart, alternate between the tips at 1.45 and the notches at
        // 0.62. The first is (0, 1.45), the next about (0.36, 0.50).
        Vector2[] star = [.. Enumerable.Range(0, 10)
            .Select(i => (i % 2 == 0 ? 1.45f : 0.62f) * new Vector2(float.SinPi(i / 5f), float.CosPi(i / 5f)))];
        m.Disc(Cream, 1.9f, 24).At(0, 0.015f, 0).Disc(style.Accent, 1.65f, 24).At(0, 0.015f, 0).Polygon(Cream, star);
    }

    /// <summary>Adds a spire, or a dome on the armoured floors, and answers its tip.</summary>
    static MeshBuilder Roof(MeshBuilder m, FloorStyle style, int rank, float radius) => rank switch
    {
        3 or 4 => m.Smooth().Dome(style.Accent, radius * 0.9f).At(0, radius * 0.9f, 0),
        6 => m.Scaled(radius).Smooth()
            .Lathe(Gold, 10, new(0.75f, 0), new(1.05f, 0.45f), new(0.85f, 1), new(0.25f, 1.5f), new(0, 2))
            .At(0, 1.9f, 0).Scaled(1 / radius),
        _ => m.Cone(style.Accent, radius * 1.15f, radius * 1.7f).At(0, radius * 1.6f, 0),
    };

    static void Flag(MeshBuilder m, Color color)
    {
        m.Cylinder(Silver, 0.06f, 1.7f, 5);
        m.Sheet(color, new(0, 1.7f, 0), new(-1.5f, 1.3f, -0.2f), new(0, 0.85f, 0));
    }

    /// <summary>
    /// The two darker battens at x = 0.38 and -0.38 are slightly taller and deeper than the box, so
    /// they stand out from its top, front and back.
    /// </summary>
    static void Crate(MeshBuilder m, Color color) =>
        m.Block(color, 1.25f, 1.2f, 1.25f, bevel: 0.08f)
            .MirroredX().At(0.38f, 0, 0).Block(color.Darker(0.3f), 0.16f, 1.24f, 1.3f);
}
