namespace Beltline.Graphics;

/// <summary>The properties and keywords that drawing reads. A material may hold others for its own users.</summary>
public static class ShaderNames
{
    public const string Color = "_Color";

    /// <summary>Another name for <see cref="Color"/>.</summary>
    public const string BaseColor = "_BaseColor";

    public const string MainTexture = "_MainTex";

    /// <summary>Another name for <see cref="MainTexture"/>.</summary>
    public const string BaseMap = "_BaseMap";

    public const string CoatColor = "_CoatColor";
    public const string EmissionColor = "_EmissionColor";
    public const string Smoothness = "_Glossiness";
    public const string Metallic = "_Metallic";
    public const string SourceBlend = "_SrcBlend";
    public const string DestinationBlend = "_DstBlend";
    public const string DepthWrite = "_ZWrite";

    /// <summary>Water follows game time until this is set.</summary>
    public const string WaveTime = "_WaveTime";

    public const string WaveHeight = "_WaveHeight";
    public const string WaveLength = "_WaveLength";

    /// <summary>The degrees of a sprite that are shown, clockwise from the top. All of it is shown until this is set.</summary>
    public const string FilledArc = "_Arc2";

    public const string EmissionKeyword = "_EMISSION";
    public const string AlphaTestKeyword = "_ALPHATEST_ON";
    public const string AlphaBlendKeyword = "_ALPHABLEND_ON";
    public const string AlphaPremultiplyKeyword = "_ALPHAPREMULTIPLY_ON";

    internal static string Canonical(string name) => name switch
    {
        BaseColor => Color,
        BaseMap => MainTexture,
        _ => name,
    };
}
