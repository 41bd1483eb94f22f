namespace Beltline.Content;

public static partial class Effects
{
    static readonly Color[] Burning =
        [Color.Hex(0xFFF6B0), Palette.Yellow, Palette.Orange, Color.Hex(0xFF5A24, 0.9f), Palette.Red.WithAlpha(0)];

    /// <summary>A burst along +z that shows each time it is played. Its first particle system plays the whole of it.</summary>
    public static SceneObject MuzzleFlash(Color color, float size = 1)
    {
        var tongues = Sparks(burst: 4, reach: 4, EmitterShape.Cone(Vector3.UnitZ, 22), color, color.Lighter(0.6f));
        (tongues.lifetime, tongues.size, tongues.stretch) = ((0.07f, 0.13f), 0.3f, 0.07f);
        var star = Bloom(Spot.Star, color.Lighter(0.75f), size: 2.8f, seconds: 0.09f);
        (star.angle, star.sizeOverLife) = ((0, 90), Shrink);
        var halo = Bloom(Spot.Soft, color, size: 1.9f, seconds: 0.1f);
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
        spot = new(4),
        glow = 0.12f,
        sizeOverLife = [0.2f, 0.6f, 0.9f, 1, 0.8f],
        colorOverLife = Burning,
    };

    public static TrailRenderer Tracer(Color color, float width = 0.45f) => new()
    {
        seconds = 0.1f,
        spacing = 4,
        startWidth = width,
        endWidth = width * 0.2f,
        startColor = color.Lighter(0.65f),
        endColor = color.WithAlpha(0.2f),
        edges = Spot.Soft,
        glow = 0.25f,
    };

    /// <summary>The longer, fiery trail of the captain's bullets.</summary>
    public static TrailRenderer PremiumTracer(float width = 0.7f)
    {
        var tracer = Tracer(Palette.Gold, width);
        (tracer.seconds, tracer.endColor) = (0.16f, Palette.Orange.WithAlpha(0.3f));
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
        var fireball = Smoke(burst: 11, Palette.White);
        (fireball.lifetime, fireball.speed, fireball.size, fireball.gravity) = ((0.3f, 0.55f), (1.2f, 2.6f), (0.3f, 0.58f), -1);
        fireball.colorOverLife = [Palette.Cream, Palette.Yellow, Palette.Orange, Palette.Red];
        fireball.Material = new() { Emission = new(0.3f, 0.1f, 0) };

        var smoke = Smoke(burst: 7, Palette.Gunmetal, Palette.Steel.Darker());
        (smoke.delay, smoke.lifetime, smoke.speed, smoke.size) = (0.14f, (0.6f, 1), (0.8f, 2), (0.25f, 0.45f));
        smoke.gravity = -3.5f;

        return Effect(
            fireball,
            smoke,
            Bloom(Spot.Ring, Palette.Cream.WithAlpha(0.8f), size: 2.2f, seconds: 0.35f, flat: true),
            Bloom(Spot.Glow, Palette.Yellow, size: 2, seconds: 0.16f, glow: 0.7f),
            Sparks(burst: 14, reach: 1.1f, EmitterShape.Dome(0.1f), Palette.Yellow, Palette.Cream));
    }

    /// <summary>Burns until it is hidden. Sized for an invader, from its feet.</summary>
    static SceneObject Fire() => Effect(new ParticleSystem
    {
        burst = 2,
        rate = 18,
        origin = new(0, 1.5f, 0),
        shape = EmitterShape.Cone(Vector3.UnitY, 10, area: new(1.1f, 1.4f, 1.1f)),
        lifetime = (0.4f, 0.6f),
        speed = (2, 3.5f),
        gravity = -3,
        size = (1, 1.5f),
        stretch = 0.12f,
        spot = new(5),
        glow = 0.12f,
        sizeOverLife = [0.5f, 1, 0.7f, 0.35f, 0.05f],
        colorOverLife = Burning,
    });
}
