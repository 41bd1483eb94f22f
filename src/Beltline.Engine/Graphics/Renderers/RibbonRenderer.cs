namespace Beltline.Graphics;

/// <summary>An unlit band through a row of points, changing in width and colour from the first to the last.</summary>
public abstract class RibbonRenderer : Renderer
{
    /// <summary>Bounds the quads that a texture cuts one ribbon into.</summary>
    const float MaxStripes = 4096;

    /// <summary>In world units, whatever the object's scale.</summary>
    public float startWidth = 0.2f, endWidth = 0.2f;

    public Color startColor = Color.White, endColor = Color.White;

    /// <summary>From 0, covering what is behind it, to 1, only adding light.</summary>
    public float glow;

    /// <summary>How its edges fade.</summary>
    public Spot edges = Spot.Solid;

    /// <summary>Lies level, like a tread or a road marking, instead of facing the camera.</summary>
    public bool flat;

    /// <summary>Joins the last point to the first.</summary>
    public bool closed;

    /// <summary>How far the material's texture has moved along it, in world units.</summary>
    public float textureShift;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(PointCount == 0 ? Transform.Position : WorldPoint(0), Vector3.Zero);
            for (var i = 0; i < PointCount; i++)
                bounds = bounds.Including(Bounds.Around(WorldPoint(i), new Vector3(MathF.Max(startWidth, endWidth))));
            return bounds;
        }
    }

    public abstract int PointCount { get; }

    protected abstract Vector3 WorldPoint(int index);

    protected internal override void Draw(RenderPass pass)
    {
        var pieces = closed ? PointCount : PointCount - 1;
        var length = 0f;
        for (var i = 0; i < pieces; i++)
            length += Vector3.Distance(PointAt(i), PointAt(i + 1));
        if (length <= 0 || !pass.Sees(PointAt(0), length + MathF.Max(startWidth, endWidth)))
            return;

        var stage = StageIn(pass);
        var list = flat ? stage.Decals : stage.Effects;
        var painted = BlockFor(0)?.Painted.Over(Material.Painted) ?? Material.Painted;
        var tint = EffectList.Light(painted.Tint.GetValueOrDefault(), glow);
        var texture = painted.Texture ?? Texture.White;
        var stripesPerUnit = Math.Clamp(texture.Stripes.Length * Material.TextureRepeats, 1e-3f, MaxStripes) / length;

        var from = RungAt(0, 0, pass, tint);
        var travelled = 0f;
        var shift = textureShift * stripesPerUnit % texture.Stripes.Length;
        for (var i = 1; i <= pieces; i++)
        {
            var firstStripe = travelled * stripesPerUnit - shift;
            travelled += Vector3.Distance(from.Center, PointAt(i));
            var to = RungAt(i, travelled / length, pass, tint);
            AddStripes(list, from, to, texture, firstStripe, travelled * stripesPerUnit - shift);
            from = to;
        }
    }

    Vector3 PointAt(int index) => WorldPoint(closed ? (index + PointCount) % PointCount : Math.Clamp(index, 0, PointCount - 1));

    RibbonRung RungAt(int index, float progress, RenderPass pass, Vector4 tint)
    {
        var center = PointAt(index);
        var side = Vector3.Cross(flat ? Vector3.UnitY : pass.TowardsEye(center), PointAt(index + 1) - PointAt(index - 1));
        var halfWidth = float.Lerp(startWidth, endWidth, progress) / 2;
        var light = EffectList.Light(Color.Lerp(startColor, endColor, progress), glow: 0) * tint;
        return new RibbonRung(center, halfWidth * (side.LengthSquared() > 0 ? Vector3.Normalize(side) : pass.Right), light);
    }

    /// <summary>Cuts one piece wherever the texture changes colour. Its ends are measured in stripes.</summary>
    void AddStripes(EffectList list, in RibbonRung from, in RibbonRung to, Texture texture, float start, float end)
    {
        var stripes = texture.Stripes;
        for (var at = start; at < end; at = MathF.Floor(at) + 1)
        {
            var stripe = (int)MathF.Floor(at);
            var color = stripes[(stripe % stripes.Length + stripes.Length) % stripes.Length];
            list.AddStrip(
                RibbonRung.Lerp(from, to, (at - start) / (end - start)),
                RibbonRung.Lerp(from, to, (MathF.Min(stripe + 1, end) - start) / (end - start)),
                edges, EffectList.Light(color, glow: 0));
        }
    }
}
