namespace Beltline.Graphics;

/// <summary>The part of a look that all copies in one draw call share. Materials with equal states are drawn together.</summary>
public readonly record struct MaterialState
{
    const float AlphaCutoff = 0.5f;

    public Shading Shading { get; init; }
    public BlendFactor Source { get; init; }
    public BlendFactor Destination { get; init; }
    public bool WritesDepth { get; init; }
    public bool TestsAlpha { get; init; }
    public bool PremultipliesAlpha { get; init; }
    public int Queue { get; init; }

    /// <summary>For water: the time in seconds, and the height and length of a wave.</summary>
    public Vector3 Waves { get; init; }

    public bool IsBlended => Source != BlendFactor.One || Destination != BlendFactor.Zero;

    /// <summary>Whether a copy of that opacity leaves no mark at all.</summary>
    public bool Hides(float alpha) =>
        TestsAlpha ? alpha < AlphaCutoff : alpha <= 0 && (PremultipliesAlpha || Source == BlendFactor.SourceAlpha);
}
