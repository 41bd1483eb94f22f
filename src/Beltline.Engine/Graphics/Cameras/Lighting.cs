namespace Beltline.Graphics;

/// <summary>One sun, light from the sky and the ground, and a fog that melts into the horizon.</summary>
public sealed record Lighting
{
    /// <summary>Clear daylight from over the viewer's left shoulder, without fog.</summary>
    public static Lighting Default { get; } = new();

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = new(0.5f, -0.78f, 0.42f);

    public Color Sun { get; init; } = new(0.5f, 0.46f, 0.37f);

    /// <summary>The light on faces that look up, on top of the sun's.</summary>
    public Color SkyTint { get; init; } = new(0.66f, 0.7f, 0.79f);

    /// <summary>The light on faces that look down.</summary>
    public Color GroundTint { get; init; } = new(0.56f, 0.52f, 0.58f);

    /// <summary>The colour of the fog and of the sky where it meets the land.</summary>
    public Color Horizon { get; init; } = new(0.8f, 0.93f, 1);

    /// <summary>The colour of the sky well above the horizon.</summary>
    public Color Zenith { get; init; } = new(0.25f, 0.6f, 0.98f);

    /// <summary>The distance at which the fog begins.</summary>
    public float FogStart { get; init; }

    /// <summary>The distance at which it hides everything. There is no fog unless this lies beyond the start.</summary>
    public float FogEnd { get; init; }

    /// <summary>The fog's thickness at a distance is that distance times x, plus y.</summary>
    public Vector2 FogRamp => FogEnd > FogStart ? new Vector2(1, -FogStart) / (FogEnd - FogStart) : Vector2.Zero;
}
