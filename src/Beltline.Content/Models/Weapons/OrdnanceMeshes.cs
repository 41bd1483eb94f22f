/*
 * Builds the meshes of the air strike and the grenade once, as static properties, from a few half
 * outlines and turned profiles. The plane draws only its right side, through a mirrored builder,
 * and hangs a copy of the rocket under each wing. Its shadow reuses the same outline points, so a
 * change to a wing, tailplane or fuselage point can reach both meshes. Static initialisers run
 * from top to bottom, so the outlines must stay above the meshes that read them, and the rocket
 * above the plane.
 */
using static Beltline.Content.Palette;

namespace Beltline.Content;

/// <summary>The air strike's plane and rocket, and the grenade. All are centred; what flies points along +z.</summary>
public static class OrdnanceMeshes
{
    static readonly Vector2[] Wing = [new(0, 2.2f), new(7.2f, -0.6f), new(8, -1.4f), new(8, -2.4f), new(0, -1.6f)];
    static readonly Vector2[] Tailplane = [new(0, -4), new(3.2f, -5.5f), new(3.2f, -6.5f), new(0, -6)];
    static readonly Vector2[] Fuselage =
        [new(0, -6.4f), new(0.5f, -6.2f), new(1.1f, -2.5f), new(1.35f, 1.5f), new(1.15f, 4), new(0.7f, 5.4f), new(0, 6.3f)];

    /// <summary>About 3 units long.</summary>
    public static Mesh Rocket { get; } = MeshBuilder.Build("Rocket", m =>
    {
        var axis = m.AlongZ().Smooth();
        // Each point is a radius and a place along the axis. The red nose begins at this profile's
        // last point, so no gap shows between the colours.
        axis.Lathe(White, 8, new(0, -1.3f), new(0.3f, -1.3f), new(0.48f, -0.4f), new(0.48f, 0.55f));
        axis.Lathe(Red, 8, new(0.48f, 0.55f), new(0.34f, 1.15f), new(0, 1.6f));
        // The body measures 2.9 units, from -1.3 to 1.6; this tail reaches another 0.9 behind it.
        axis.Lathe(Yellow, 8, new(0, -2.2f), new(0.26f, -1.55f), new(0.2f, -1.3f));
        axis.Around(4).Slab(Red, 0.1f, new(0.3f, -0.3f), new(0.9f, -1), new(0.9f, -1.55f), new(0.3f, -1.2f));
    });

    /// <summary>16 units from wing tip to wing tip.</summary>
    public static Mesh Plane { get; } = MeshBuilder.Build("Plane", m =>
    {
        // The two ranges share the point at z = 4: the blue part takes points 0 to 4 and the
        // yellow nose 4 to 6, which closes the seam.
        m.AlongZ().Smooth().Lathe(Blue, 12, Fuselage.AsSpan(..^2)).Lathe(Yellow, 12, Fuselage.AsSpan(^3..));
        m.At(0, 0.95f, 2.2f).Scaled(0.8f, 0.9f, 1.8f).Smooth().Dome(Glass, 1);
        m.Slab(Red, 0.3f, new(-3.4f, 0.7f), new(-5.4f, 3.2f), new(-6.5f, 3.2f), new(-6.1f, 0.3f));

        var side = m.MirroredX();
        side.Extrude(White, Tailplane, 0.25f);
        // What is placed from here on uses the wing's tilted frame, so the tip, roundel, rocket
        // and engine follow if the angle changes.
        var wing = side.Turned(0, 0, 4).At(0, -0.3f, 0).Extrude(White, Wing, 0.4f);
        wing.At(8, 0.2f, -1.6f).Scaled(0.35f, 0.35f, 1.4f).Smooth().Sphere(Red, 1, 6, 4);
        // The offsets add up, to heights of 0.42, 0.44 and 0.46, which keeps the discs from
        // flickering in one plane.
        wing.At(5.6f, 0.42f, -1.05f).Disc(Blue, 0.9f, 12).At(0, 0.02f, 0).Disc(White, 0.6f, 12).At(0, 0.02f, 0).Disc(Red, 0.34f);
        wing.At(4.6f, -0.45f, 0).Scaled(0.8f).Append(Rocket);

        var engine = wing.At(2.8f, 0.25f, -2.2f).AlongZ().Smooth();
        engine.Cylinder(Gunmetal, 0.7f, 3.9f, bevel: 0.2f).At(0, 3.2f, 0).Cylinder(Yellow, 0.76f, 0.4f);
        engine.Lathe(Orange, 8, new(0, -1.8f), new(0.45f, -0.4f), new(0.4f, 0));
    });

    /// <summary>The plane's outline, flat on the ground, for its shadow.</summary>
    public static Mesh PlaneShadow { get; } = MeshBuilder.Build("Plane shadow", m => m.MirroredX().Polygon(White,
        [Fuselage[^1], Fuselage[^2], Fuselage[^3], new(1.35f, 1.7f), .. Wing[1..^1], Fuselage[2] with { Y = -1.7f },
            new(0.8f, -4.4f), .. Tailplane[1..]]));

    /// <summary>About 2 units tall, so that it can be followed along its high arc.</summary>
    public static Mesh Grenade { get; } = MeshBuilder.Build("Grenade", m =>
    {
        m.Scaled(1, 1.2f, 1).Smooth().Sphere(Olive.Darker(0.45f), 0.7f, 8, 5);
        // Three rows of eight plates. The outer rows run round a smaller circle, about 0.81 (the
        // cosine of 36 degrees) of the middle one, so their plates are narrower: 0.42 against 0.5.
        foreach (var latitude in (int[])[-36, 0, 36])
            m.Scaled(1, 1.2f, 1).Around(8).Turned(90 + latitude, 0, 0).At(0, 0.6f, 0)
                .Taper(Olive, new(latitude == 0 ? 0.5f : 0.42f, 0.4f), new(0.32f, 0.28f), 0.18f);
        m.At(0, 0.7f, 0).Cylinder(Yellow, 0.36f, 0.18f, 8).Cylinder(Steel, 0.25f, 0.55f, 8);
        m.Slab(Red, 0.26f, new(-0.25f, 1.36f), new(0.45f, 1.36f), new(1, 0.6f), new(1, -0.1f), new(0.86f, 0.55f),
            new(0.36f, 1.18f), new(-0.25f, 1.18f));
        m.At(0, 1.05f, -0.5f).AlongX().Smooth().Torus(Silver, 0.28f, 0.06f, 8, 4);
    });
}
