namespace Velmora;

/// <summary>How a material's colour meets what is behind it.</summary>
public enum BlendMode
{
    Opaque,
    Cutout,
    Fade,
    Transparent,
}
