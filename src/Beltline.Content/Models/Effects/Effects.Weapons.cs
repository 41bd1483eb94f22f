namespace Beltline.Content;

public static partial class Effects
{
    static readonly Color[] Burning =
        [Color.Hex(0xFFF6B0), Palette.Yellow, Palette.Orange, Color.Hex(0xFF5A24, 0.9f), Palette.Red.WithAlpha(0)];

    /// <summary>A burst along +z that shows each time it is played. Its first particle system plays the whole of it.</summary>
    public static SceneObject MuzzleFlash(Color color, float size = 1)
    {
        var tongues = Sparks(burst: 4, reach: 4, EmitterShape.Cone(Vector3.UnitZ, 22), color, color.Lighter(0.3f));
        (tongues.lifetime, tongues.size, tongues.stretch) = ((0.07f, 0.13f), 0.3f, 0.07f);
        var star = Bloom(Spot.Star, color.Lighter(0.55f), size: 2.4f, seconds: 0.09f);
        (star.angle, star.sizeOverLife) = ((0, 90), Shrink);
        var halo = Bloom(Spot.Soft, color * Palette.Cream.Shade(0.95f), size: 2, seconds: 0.1f, glow: 0);
        halo.sizeOverLife = Shrink;

        ParticleSystem[] systems = [halo, tongues, star];
        foreach (var system in systems)
            system.playOnEnable = false;
        return Effect(systems).Scaled(size);
    }

    /// <summary>A jet of fire along +z, about <paramref name="reach"/> long. It is off until it is given a rate.</summary>
    public static ParticleSystem Flame(float reach) => new()
    {
        worldSpace = true,
        shape = EmitterShape.Cone(Vector3.UnitZ, 7),
        lifetime = (0.45f, 0.6f),
        speed = (2.4f * reach, 3 * reach),
        drag = 1.3f,
        gravity = -0.35f * reach,
        size = (0.15f * reach, 0.24f * reach),
        stretch = 0.05f,
        spot = new(4),
        glow = 0.12f,
        sizeOverLife = [0.2f, 0.6f, 0.9f, 1, 0.8f],
        colorOverLife = Burning,
    };

    public static TrailRenderer Tracer(Color color, float width = 0.55f) => new()
    {
        seconds = 0.1f,
        spacing = 4,
        startWidth = width,
        endWidth = width * 0.2f,
        startColor = color.Lighter(0.1f),
        endColor = color.WithAlpha(0.35f),
        edges = Spot.Soft,
        glow = 0.25f,
    };

    /// <summary>The longer trail of the captain's bullets, which burns out in gold.</summary>
    public static TrailRenderer PremiumTracer(Color color)
    {
        var tracer = Tracer(color, width: 0.8f);
        (tracer.seconds, tracer.endColor) = (0.16f, Palette.Gold.WithAlpha(0.45f));
        return tracer;
    }

    /// <summary>The white wake of a rocket, a grenade or a wing tip.</summary>
    public static TrailRenderer SmokeTrail(float width, float seconds) => new()
    {
        seconds = seconds,
        startWidth = width * 0.5f,
        endWidth = width,
        startColor = Palette.Cream.WithAlpha(0.9f),
        endColor = Palette.White.WithAlpha(0),
        edges = Spot.Soft,
    };

    /// <summary>Its fireball is about one unit across, and is scaled up for use.</summary>
    static SceneObject Explosion()
    {
        var fireball = Smoke(burst: 13, Palette.White);
        (fireball.lifetime, fireball.speed, fireball.size, fireball.gravity) = ((0.4f, 0.7f), (1.4f, 3), (0.36f, 0.66f), -1);
        fireball.colorOverLife = [Palette.Cream, Palette.Yellow, Palette.Orange, Palette.Red];
        fireball.Material = new() { Emission = new(0.3f, 0.1f, 0) };

        var smoke = Smoke(burst: 7, Palette.Gunmetal, Palette.Steel.Darker());
        (smoke.delay, smoke.lifetime, smoke.speed, smoke.size) = (0.2f, (0.7f, 1.1f), (0.8f, 2.4f), (0.3f, 0.5f));
        smoke.gravity = -3.5f;

        var flash = Bloom(Spot.Glow, Palette.Yellow, size: 1.8f, seconds: 0.16f, glow: 0.5f);
        flash.origin = new(0, 0.4f, 0);

        return Effect(
            fireball,
            smoke,
            Bloom(Spot.Ring, Palette.Cream.WithAlpha(0.8f), size: 2.2f, seconds: 0.35f, flat: true),
            flash,
            Sparks(burst: 14, reach: 1.1f, EmitterShape.Dome(0.1f), Palette.Yellow, Palette.Cream));
    }

    /// <summary>Burns until it is hidden, from the head of an invader who stands at its origin.</summary>
    static SceneObject Fire() => Effect(
        Tongues(size: 1.5f, rise: 4.2f, Palette.Orange, Color.Hex(0xFF5A24), Palette.Red),
        Tongues(size: 0.85f, rise: 3, Palette.Cream, Palette.Yellow, Palette.Orange));

    static ParticleSystem Tongues(float size, float rise, params Color[] colors) => new()
    {
        burst = 1,
        rate = 16,
        origin = new(0, 3.3f, 0),
        shape = EmitterShape.Cone(Vector3.UnitY, 8, area: new(0.6f * size, 0.5f, 0.3f)),
        lifetime = (0.4f, 0.6f),
        speed = (0.7f * rise, rise),
        gravity = -3,
        size = (0.7f * size, size),
        stretch = 0.14f,
        spot = new(5),
        glow = 0.08f,
        sizeOverLife = [0.7f, 1, 0.65f, 0.3f, 0.05f],
        colorOverLife = [.. colors, colors[^1].WithAlpha(0)],
    };
}
