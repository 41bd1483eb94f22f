/*
 * Builds the celebratory effects: confetti, sparks on a bar, pops, buffs, a button flash and
 * fireworks. The methods take single systems from the class's shared recipes, adjust a few fields
 * and group them with Effect or RealTimeEffect; BarSparks alone hands out a bare system to its
 * callers. Confetti and Fireworks share Streamers, one in canvas units and the other in world
 * units. Confetti and YellowFlash also go on the UI layer.
 */
namespace Beltline.Content;

public static partial class Effects
{
    /// <summary>Two volleys from the lower corners and a shower from above. For a canvas's centre, in its units.</summary>
    public static SceneObject Confetti()
    {
        ParticleSystem shower = Papers(150, new(Vector3.UnitY, (150, 180), Area: new(1300, 0, 0)));
        (shower.origin, shower.rate, shower.duration, shower.lifetime) = (new(0, 1200, 0), 26, 4, 6);
        return RealTimeEffect(Volley(side: -1), Volley(side: 1), shower).OnLayer(Layers.UI);

        static ParticleSystem Volley(float side)
        {
            // The minus sign leans each volley towards the middle: side -1 starts at x = -600 and
            // flies towards +x.
            var volley = Papers((1200, 4200), EmitterShape.Cone(new(-0.42f * side, 1, 0), 17));
            (volley.origin, volley.burst) = (new(600 * side, -650, 0), 45);
            return volley;
        }

        static ParticleSystem Papers(Spread speed, EmitterShape shape) => Streamers(size: 50, gravity: 900, speed, shape);
    }

    /// <summary>Sparks off the fire-rate bar, at the rate of a full bar. In canvas units.</summary>
    public static ParticleSystem BarSparks(float barWidth) => new()
    {
        rate = 36,
        shape = EmitterShape.Cone(Vector3.UnitY, 25, area: new(barWidth, 10, 0)),
        lifetime = (0.35f, 0.7f),
        speed = (50, 120),
        size = (28, 54),
        spin = (-180, 180),
        spot = Spot.Star,
        colors = [Palette.Yellow, Palette.Orange, Palette.Cream],
        sizeOverLife = SwellAndShrink,
    };

    /// <summary>
    /// Grouped by Effect and not by RealTimeEffect, so it keeps to game time.
    /// </summary>
    static SceneObject Pop() => Effect(
        Smoke(burst: 9, Palette.White, Palette.Cream),
        Bloom(Spot.Ring, Palette.White, size: 3, seconds: 0.3f),
        Stars(burst: 8, reach: 1.6f, Palette.Yellow, Palette.Pink, Palette.Cyan));

    /// <summary>
    /// The deep ring lies flat and outlasts the smaller bright one. Six stars come at once and 30 a
    /// second follow for 0.4 seconds, about 18 in all.
    /// </summary>
    static SceneObject Buff(Color deep, Color bright) => RealTimeEffect(
        Bloom(Spot.Glow, deep.WithAlpha(0.8f), size: 2.2f, seconds: 0.6f),
        Bloom(Spot.Ring, deep, size: 2.2f, seconds: 0.7f, glow: 0.1f, flat: true),
        Bloom(Spot.Ring, bright, size: 1.6f, seconds: 0.45f),
        new ParticleSystem
        {
            burst = 6,
            rate = 30,
            duration = 0.4f,
            shape = EmitterShape.Cone(Vector3.UnitY, 12, area: new(1.4f, 0.5f, 1.4f)),
            lifetime = (0.4f, 0.6f),
            speed = (1.2f, 2.8f),
            size = (0.35f, 0.65f),
            spot = Spot.Star,
            glow = 0.15f,
            colors = [deep, bright, bright, Palette.White],
            sizeOverLife = SwellAndShrink,
        });

    /// <summary>Shown on store buttons only, at fifty canvas units to one of its own.</summary>
    static SceneObject YellowFlash() => RealTimeEffect(
        Bloom(Spot.Glow, Palette.Yellow, size: 10, seconds: 0.4f),
        Bloom(Spot.Ring, Palette.Gold, size: 7.5f, seconds: 0.45f, glow: 0.1f),
        Sparks(burst: 20, reach: 4.5f, EmitterShape.Sphere(), Palette.Yellow, Palette.Orange),
        Bloom(Spot.Star, Palette.Cream, size: 9, seconds: 0.25f),
        Stars(burst: 12, reach: 4, Palette.Gold, Palette.Yellow, Palette.Orange)).OnLayer(Layers.UI);

    /// <summary>Sized for the state map, which is seen from 25 units above.</summary>
    static SceneObject Fireworks()
    {
        var streamers = Streamers(size: 0.42f, gravity: 9, speed: (9, 20), EmitterShape.Cone(Vector3.UnitY, 42));
        (streamers.burst, streamers.lifetime) = (70, (1.5f, 2.3f));
        return RealTimeEffect(
            Bloom(Spot.Ring, Palette.White, size: 12, seconds: 0.8f, flat: true),
            Bloom(Spot.Glow, Palette.Yellow, size: 9, seconds: 0.5f),
            Stars(burst: 16, reach: 4.5f, Palette.Yellow, Palette.Gold, Palette.White),
            streamers);
    }

    /// <summary>
    /// Sets neither a burst nor a rate, so the caller adds one: the volleys and Fireworks a burst,
    /// the shower a rate and a duration. Gravity and speed must be in the same units as size: 900
    /// goes with papers of 35 to 50, and 9 with papers of 0.29 to 0.42.
    /// </summary>
    static ParticleSystem Streamers(float size, float gravity, Spread speed, EmitterShape shape) => new()
    {
        duration = 0,
        shape = shape,
        lifetime = (3, 4),
        speed = speed,
        drag = 2.2f,
        gravity = gravity,
        size = (0.7f * size, size),
        angle = (0, 360),
        spin = (240, 620),
        mesh = Paper,
        Material = new() { Emission = new(0.1f, 0.1f, 0.1f), Metallic = 1 },
        colors = Festive,
        sizeOverLife = [1, 1, 1, 1, 1, 0],
    };
}
