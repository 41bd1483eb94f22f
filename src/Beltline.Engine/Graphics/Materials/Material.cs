namespace Beltline.Graphics;

/// <summary>How a surface is shaded and blended. A new one is lit, white and opaque.</summary>
public sealed class Material : ShaderProperties
{
    const int SolidQueue = 2000;
    const int BlendedQueue = 3000;

    readonly HashSet<string> keywords = [];
    MaterialState? state;
    bool emits;

    public Material(Shading shading = Shading.Lit)
    {
        Shading = shading;
        Color = Color.White;
        SetBlending(BlendFactor.One, BlendFactor.Zero, writesDepth: true);
        SetKeyword(ShaderNames.EmissionKeyword, true);
    }

    /// <summary>Shared by every renderer that was given no material.</summary>
    internal static Material Default { get; } = new();

    public Shading Shading { get; }

    /// <summary>Tints the vertices that have a tint weight. Its alpha counts once the material blends or tests it.</summary>
    public Color Color { get => GetColor(ShaderNames.Color); set => SetColor(ShaderNames.Color, value); }

    /// <summary>Painted over every vertex, as thickly as its alpha says: a gilded gun, a flash.</summary>
    public Color Coat { get => GetColor(ShaderNames.CoatColor); set => SetColor(ShaderNames.CoatColor, value); }

    public Color Emission { get => GetColor(ShaderNames.EmissionColor); set => SetColor(ShaderNames.EmissionColor, value); }
    public float Smoothness { get => GetFloat(ShaderNames.Smoothness); set => SetFloat(ShaderNames.Smoothness, value); }
    public float Metallic { get => GetFloat(ShaderNames.Metallic); set => SetFloat(ShaderNames.Metallic, value); }
    public Texture? Texture { get => GetTexture(ShaderNames.MainTexture); set => SetTexture(ShaderNames.MainTexture, value); }

    /// <summary>How often the texture repeats along a line or trail.</summary>
    public float TextureRepeats { get; set; } = 1;

    /// <summary>Lower queues are drawn first; -1 leaves it to the blending.</summary>
    public int Queue
    {
        get;
        set
        {
            field = value;
            OnChanged();
        }
    } = -1;

    public MaterialState State
    {
        get
        {
            state ??= ReadState();
            return Shading == Shading.Water ? state.Value with { Waves = ReadWaves() } : state.Value;
        }
    }

    /// <summary>A material that shows what is behind it, by its colour's alpha.</summary>
    public static Material Faded(Color color, Shading shading = Shading.Lit) =>
        Blended(color, shading, BlendFactor.OneMinusSourceAlpha);

    /// <summary>A material that only adds light.</summary>
    public static Material Additive(Color color) => Blended(color, Shading.Unlit, BlendFactor.One);

    /// <summary>A material that lights a whole mesh up in one colour, whatever its vertices and tint.</summary>
    public static Material Flash(Color color) => new(Shading.Unlit) { Coat = color };

    public static Material Water(float waveHeight, float waveLength)
    {
        var water = new Material(Shading.Water);
        water.SetFloat(ShaderNames.WaveHeight, waveHeight);
        water.SetFloat(ShaderNames.WaveLength, waveLength);
        return water;
    }

    public Material Copy()
    {
        var copy = new Material(Shading) { Queue = Queue, TextureRepeats = TextureRepeats, emits = emits };
        copy.CopyFrom(this);
        copy.keywords.Clear();
        copy.keywords.UnionWith(keywords);
        return copy;
    }

    public bool HasKeyword(string keyword) => keywords.Contains(keyword);

    public void SetKeyword(string keyword, bool on)
    {
        if (on)
            keywords.Add(keyword);
        else
            keywords.Remove(keyword);
        emits = HasKeyword(ShaderNames.EmissionKeyword);
        OnChanged();
    }

    public void SetBlending(BlendFactor source, BlendFactor destination, bool writesDepth)
    {
        SetFloat(ShaderNames.SourceBlend, (int)source);
        SetFloat(ShaderNames.DestinationBlend, (int)destination);
        SetFloat(ShaderNames.DepthWrite, writesDepth ? 1 : 0);
    }

    internal Paint PaintWith(PropertyBlock? block)
    {
        var set = block?.Painted.Over(Painted) ?? Painted;
        var emission = emits ? set.Emission.GetValueOrDefault() : default;
        return new Paint(
            set.Tint.GetValueOrDefault() * (set.Texture?.Mean ?? Color.White), set.Coat.GetValueOrDefault(),
            emission.ToVector().AsVector3(), set.Smoothness ?? 0, set.Metallic ?? 0);
    }

    private protected override void OnChanged() => state = null;

    static Material Blended(Color color, Shading shading, BlendFactor destination)
    {
        var material = new Material(shading) { Color = color };
        material.SetBlending(BlendFactor.SourceAlpha, destination, writesDepth: false);
        material.SetKeyword(ShaderNames.AlphaBlendKeyword, true);
        return material;
    }

    MaterialState ReadState()
    {
        var read = new MaterialState
        {
            Shading = Shading,
            Source = (BlendFactor)GetFloat(ShaderNames.SourceBlend),
            Destination = (BlendFactor)GetFloat(ShaderNames.DestinationBlend),
            WritesDepth = GetFloat(ShaderNames.DepthWrite) != 0,
            TestsAlpha = HasKeyword(ShaderNames.AlphaTestKeyword),
            PremultipliesAlpha = HasKeyword(ShaderNames.AlphaPremultiplyKeyword),
        };
        return read with { Queue = Queue >= 0 ? Queue : read.IsBlended ? BlendedQueue : SolidQueue };
    }

    Vector3 ReadWaves() => new(
        Has(ShaderNames.WaveTime) ? GetFloat(ShaderNames.WaveTime) : (float)GameTime.Now,
        GetFloat(ShaderNames.WaveHeight), GetFloat(ShaderNames.WaveLength));
}
