namespace Beltline.Graphics;

/// <summary>
/// Something flat in the world, in the xy plane of its object and centred on it. It is unlit, and it reads the right way
/// round from both sides, so it may either look at the camera or look where the camera looks.
/// </summary>
public abstract class FlatRenderer : Renderer
{
    /// <summary>Whether it shows through the models that stand before it.</summary>
    public bool onTop;

    public Color Color { get; set; } = Color.White;

    public override Bounds Bounds => Bounds.Around(new(Area.Center, 0), new(Area.Size, 0)).Transformed(Transform.LocalToWorld);

    /// <summary>What it covers, in its object's space.</summary>
    protected abstract Rect Area { get; }

    protected internal sealed override void Draw(RenderPass pass)
    {
        var toWorld = Transform.LocalToWorld;
        var away = Vector3.Cross(toWorld.X.AsVector3(), toWorld.Y.AsVector3());
        if (Vector3.Dot(away, pass.TowardsEye(toWorld.Translation)) > 0)
            toWorld.X = -toWorld.X;

        var quads = StageIn(pass).Quads;
        quads.OnTop = onTop;
        AddQuads(quads, toWorld, Color * PaintOf(0).Tint);
        quads.OnTop = false;
    }

    protected abstract void AddQuads(QuadList quads, in Matrix4x4 toWorld, Color color);
}
