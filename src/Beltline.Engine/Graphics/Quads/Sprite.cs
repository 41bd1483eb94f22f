namespace Beltline.Graphics;

/// <summary>A picture drawn from SVG text. Its size is in canvas units and equals the SVG's width and height.</summary>
public sealed class Sprite(string name, string svg, Vector2 size, SliceBorder border = default) : QuadImage
{
    /// <summary>Solid white, to be tinted.</summary>
    public static readonly Sprite White = new(
        "White",
        """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"><rect width="4" height="4" fill="#fff"/></svg>""",
        new Vector2(4));

    public string Name { get; } = name;
    public string Svg { get; } = svg;
    public override Vector2 Size { get; } = size;
    public SliceBorder Border { get; } = border;

    public override string ToString() => Name;
}
