namespace Beltline.Graphics;

/// <summary>A strip of colours. It repeats along lines and trails; meshes, which are coloured by vertex, take its mean.</summary>
public sealed class Texture
{
    readonly Color[] stripes;

    public Texture(params ReadOnlySpan<Color> stripes)
    {
        ArgumentOutOfRangeException.ThrowIfZero(stripes.Length);
        this.stripes = stripes.ToArray();
        Mean = stripes[0];
        for (var i = 1; i < stripes.Length; i++)
            Mean = Color.Lerp(Mean, stripes[i], 1f / (i + 1));
    }

    public static Texture White { get; } = new(Color.White);

    public ReadOnlySpan<Color> Stripes => stripes;
    public Color Mean { get; }
}
