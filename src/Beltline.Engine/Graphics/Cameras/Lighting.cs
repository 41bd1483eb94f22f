namespace Beltline.Graphics;

/// <summary>One sun, light from the sky and the ground, and a fog that melts into the horizon.</summary>
public sealed record Lighting
{
    /// <summary>Clear daylight from over the viewer's left shoulder, without fog.</summary>
    public static Lighting Default { get; } = new();

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = new(0.45f, -0.74f, 0.5f);

    public Color Sun { get; init; } = new(0.44f, 0.4f, 0.31f);

    /// <summary>The light on faces that look up, on top of the sun's.</summary>
    public Color SkyTint { get; init; } = new(0.69f, 0.72f, 0.8f);

    /// <summary>The light on faces that look down.</summary>
    public Color GroundTint { get; init; } = new(0.66f, 0.61f, 0.66f);

    /// <summary>The colour of the fog and of the sky where it meets the land.</summary>
    public Color Horizon { get; init; } = new(0.8f, 0.93f, 1);

    /// <summary>The colour of the sky well above the horizon.</summary>
    public Color Zenith { get; init; } = new(0.25f, 0.6f, 0.98f);

    /// <summary>The distance at which the fog begins.</summary>
    public float FogStart { get; init; }

    /// <summary>The distance at which it hides everything. There is no fog unless this lies beyond the start.</summary>
    public float FogEnd { get; init; }

    public bool HasFog => FogEnd > FogStart;

    /// <summary>The fog's thickness at a distance is that distance times x, plus y.</summary>
    public Vector2 FogRamp => HasFog ? new Vector2(1, -FogStart) / (FogEnd - FogStart) : Vector2.Zero;
}
