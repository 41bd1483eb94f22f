/*
 * Holds the recipes and the table from which the game's particle effects are made. Bloom, Stars,
 * Sparks and Smoke each return a new system that the caller may still adjust; Effect puts systems
 * on one object, and RealTimeEffect first frees them from the game's pause. Templates pairs a
 * particle type with the method that builds its effect, while confetti, muzzle flashes and trails
 * are asked for directly. The shared curves run from a particle's birth to its death.
 */
namespace Beltline.Content;

/// <summary>The game's particle effects and trails.</summary>
/// <remarks>An effect keeps all its systems on one object, so that this object's layer is the whole effect's.</remarks>
public static partial class Effects
{
    static readonly Color[] Festive = [Palette.Red, Palette.Yellow, Palette.Lime, Palette.Blue, Palette.Pink, Palette.Orange];
    /// <summary>
    /// White keeps a particle's own colour; only the alpha falls, towards the end.
    /// </summary>
    static readonly Color[] FadeOut = [Color.White, Color.White, Color.White.WithAlpha(0)];
    /// <summary>
    /// Ends at full size, so Bloom pairs it with FadeOut to make the spot vanish.
    /// </summary>
    static readonly float[] Swell = [0.15f, 0.7f, 0.92f, 1];
    static readonly float[] Shrink = [1, 0.85f, 0];
    /// <summary>
    /// Ends at zero, so a particle without a colour curve dwindles instead of vanishing at full
    /// size.
    /// </summary>
    static readonly float[] SwellAndShrink = [0.3f, 1, 0.9f, 0.6f, 0];

    /// <summary>
    /// A radius of 0.5 makes it one unit across, so a system's size is the puff's diameter. White
    /// leaves the colour to the system.
    /// </summary>
    static readonly Mesh Puff = MeshBuilder.Build("Puff", puff => puff.Smooth().Sphere(Color.White, 0.5f, sides: 8, rings: 5));
    /// <summary>
    /// At a size of 50 a paper measures 50 by 27.5 by 1.5.
    /// </summary>
    static readonly Mesh Paper = MeshBuilder.Build("Paper", paper => paper.Box(Color.White, 1, 0.55f, 0.03f));

    /// <summary>A template for each particle type, named after it.</summary>
    public static IReadOnlyList<Template> Templates { get; } =
    [
        Pooled(ParticleType.Default, () => Effect(Smoke(burst: 7, Palette.Cream))),
        Pooled(ParticleType.ChibiPopParticle, Pop),
        Pooled(ParticleType.MagicBuffBlue, () => Buff(Palette.Blue, Palette.Cyan)),
        Pooled(ParticleType.MagicBuffYellow, () => Buff(Palette.Orange, Palette.Yellow)),
        Pooled(ParticleType.RocketExplosion, Explosion),
        Pooled(ParticleType.Fire, Fire),
        Pooled(ParticleType.FlashExplosionYellow, YellowFlash),
        Pooled(ParticleType.StateOpenParticle, Fireworks),
    ];

    /// <summary>
    /// The build method is only passed on here, not run. The name is the type's own text, so
    /// renaming a type renames its template.
    /// </summary>
    static Template Pooled(ParticleType type, Func<SceneObject> build) => new(type.ToString(), build);

    static SceneObject Effect(params ParticleSystem[] systems) => new SceneObject("Effect").With(systems);

    /// <summary>An effect that also plays while the game is paused, as it is under every popup.</summary>
    static SceneObject RealTimeEffect(params ParticleSystem[] systems)
    {
        foreach (var system in systems)
            system.realTime = true;
        return Effect(systems);
    }

    /// <summary>One spot that swells and fades.</summary>
    static ParticleSystem Bloom(Spot spot, Color color, float size, float seconds, float glow = 0.3f, bool flat = false) => new()
    {
        burst = 1,
        duration = 0,
        lifetime = seconds,
        size = size,
        spot = spot,
        glow = glow,
        flat = flat,
        origin = flat ? new(0, 0.03f, 0) : Vector3.Zero,
        colors = [color],
        sizeOverLife = Swell,
        colorOverLife = FadeOut,
    };

    /// <summary>Stars thrown out to about <paramref name="reach"/>, where they twinkle away.</summary>
    static ParticleSystem Stars(int burst, float reach, params Color[] colors) => new()
    {
        burst = burst,
        duration = 0,
        lifetime = (0.5f, 0.9f),
        speed = (2.5f * reach, 5 * reach),
        drag = 5,
        size = (0.3f * reach, 0.55f * reach),
        spin = (-120, 120),
        spot = Spot.Star,
        glow = 0.15f,
        colors = colors,
        sizeOverLife = SwellAndShrink,
    };

    /// <summary>Streaks that shoot out to about <paramref name="reach"/>.</summary>
    static ParticleSystem Sparks(int burst, float reach, EmitterShape shape, params Color[] colors) => new()
    {
        burst = burst,
        duration = 0,
        shape = shape,
        lifetime = (0.3f, 0.55f),
        speed = (3 * reach, 5.5f * reach),
        drag = 4,
        gravity = reach,
        size = 0.055f * reach,
        stretch = 0.11f,
        spot = Spot.Disc,
        glow = 0.2f,
        colors = colors,
        sizeOverLife = Shrink,
    };

    /// <summary>
    /// Negative gravity makes the puffs rise. Explosion overwrites several of these values for its
    /// fireball and smoke, but keeps others, such as the drag, so a change to those alters it too.
    /// </summary>
    static ParticleSystem Smoke(int burst, params Color[] colors) => new()
    {
        burst = burst,
        duration = 0,
        shape = EmitterShape.Dome(0.2f),
        lifetime = (0.45f, 0.75f),
        speed = (2.5f, 5),
        drag = 5,
        gravity = -2,
        size = (0.7f, 1.2f),
        mesh = Puff,
        Material = new() { Emission = new(0.12f, 0.12f, 0.12f) },
        colors = colors,
        sizeOverLife = SwellAndShrink,
    };
}
