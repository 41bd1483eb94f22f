namespace Beltline.Graphics;

/// <summary>A soft shadow on the ground under its object, which spreads and pales as the object rises.</summary>
public sealed class BlobShadow : Drawable
{
    /// <summary>Keeps the shadow clear of road markings.</summary>
    const float Lift = 0.08f;

    /// <summary>The height at which a shadow is half as dark.</summary>
    const float FadeHeight = 14;

    /// <summary>Half its width, before the object's scale.</summary>
    public float radius = 1;

    public Color color = new(0.07f, 0.09f, 0.22f, 0.4f);

    /// <summary>The world height of the ground that it falls on.</summary>
    public float groundHeight;

    protected internal override void Draw(RenderPass pass)
    {
        var toWorld = Transform.LocalToWorld;
        var paleness = 1 + MathF.Max(toWorld.Translation.Y - groundHeight, 0) / FadeHeight;
        var center = toWorld.Translation with { Y = groundHeight + Lift };
        var reach = radius * toWorld.X.Length() * MathF.Sqrt(paleness);
        if (!pass.Sees(center, reach))
            return;

        var light = EffectList.Light(color, glow: 0) / paleness;
        pass.Stage(0).Shadows.AddSpot(center, reach * Vector3.UnitX, reach * Vector3.UnitZ, Spot.Soft, light);
    }
}
