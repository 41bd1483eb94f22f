namespace Beltline.Content;

/// <summary>Lets a blast's sphere flash up and fade away while it grows.</summary>
sealed class BlastGlow : Component
{
    const float Seconds = 0.5f;

    public required Renderer glow;

    protected override void OnEnable()
    {
        var material = glow.OwnMaterial;
        material.Color = Palette.Orange.WithAlpha(0.6f);
        Tweens.To(material, static m => m.Color, static (m, color) => m.Color = color, Palette.Red.WithAlpha(0), Seconds)
            .Eased(Ease.InQuad).WithId(this);
    }

    protected override void OnDisable() => Tweens.Kill(this);
}
