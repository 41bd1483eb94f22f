/*
 * Replaces only the alpha, either in a returned colour or directly on a graphic.
 */
namespace Velmora;

/// <summary>Shortcuts on colours.</summary>
public static partial class ColorExt
{
    public static Color SetColorAlpha(this Color col, float alpha) => col.WithAlpha(alpha);

    public static void SetColorAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);
}
