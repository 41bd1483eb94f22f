/*
 * Compares and mixes colours, converts between RGB and hue, saturation and value, and offers a
 * palette to draw from at random. GetHueColor maps a number from its own range onto a stretch of
 * the hue circle through GetHueValue, then has ConvertHSV2Color make the colour. GetHSVValue goes
 * the other way and returns hue, saturation and value in that order.
 */
using System.Drawing;
using Color = Beltline.Maths.Color;

namespace Velmora;

// Hue, saturation and value each run from 0 to 1.
public static partial class ColorExt
{
    public static void SetColor(this Graphic graphic, Color color) => graphic.Color = color;

    /// <summary>Nearly the same red, green and blue; alpha does not count.</summary>
    public static bool SafeColorEquals(this Color self, Color color2, float threshold = 0.001f) =>
        self.R.SafeEquals(color2.R, threshold)
        && self.G.SafeEquals(color2.G, threshold)
        && self.B.SafeEquals(color2.B, threshold);

    /// <summary>Mixes as inks do.</summary>
    public static Color MixColorCMY(this Color color1, Color color2) => (color1 * color2).WithAlpha(1);

    /// <summary>
    /// Averages the channels, so red and blue give (0.5, 0, 0.5). The result is opaque whatever the
    /// inputs' alpha.
    /// </summary>
    public static Color MixColorRGB(this Color color1, Color color2) => Color.Lerp(color1, color2, 0.5f).WithAlpha(1);

    public static float GetHueValue(
        this float value, float minRange, float maxRange, float spectrumMinValue = 0, float spectrumMaxValue = 1) =>
        value.Remap(minRange, maxRange, spectrumMinValue, spectrumMaxValue);

    public static Color GetHueColor(
        this float val, float minRange, float maxRange,
        float saturation = 1, float value = 1, Vector2 spectrumValues = default) =>
        ConvertHSV2Color(val.GetHueValue(minRange, maxRange, spectrumValues.X, spectrumValues.Y), saturation, value);

    public static Color ConvertHSV2Color(float H, float S, float V)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(int sixths)
        {
            // Place is the channel's position on a circle of six. At hue 0 red has place 5, clamps
            // to 0 and stays at V; green at 3 and blue at 1 reach 1 and drop to V - V * S.
            var place = Scalar.Wrap(sixths + H * 6, 6);
            return V - V * S * Scalar.Clamp01(MathF.Min(place, 4 - place));
        }
    }

    public static float[] GetHSVValue(this Color clr)
    {
        var (r, g, b, _) = clr;
        var value = MathF.Max(r, MathF.Max(g, b));
        var chroma = value - MathF.Min(r, MathF.Min(g, b));
        // Greys have no hue. Returning here also avoids dividing by a zero chroma, and by a zero
        // value for black.
        if (chroma == 0)
            return [0, 0, value];

        var sixths = value == r ? (g - b) / chroma : value == g ? 2 + (b - r) / chroma : 4 + (r - g) / chroma;
        // Wrapping brings negative hues back into range: (1, 0, 0.5) gives -0.5 sixths, which
        // becomes about 0.917.
        return [Scalar.Wrap(sixths / 6, 1), chroma / value, value];
    }

    /// <summary>The 140 named colours of the web, in the order of their names.</summary>
    public static class MyColors
    {
        /// <summary>
        /// The range leaves out the system colours, and Transparent, which comes just before
        /// AliceBlue.
        /// </summary>
        public static readonly Color[] colors =
        [
            .. Enum.GetValues<KnownColor>()
                .Where(name => name is >= KnownColor.AliceBlue and <= KnownColor.YellowGreen)
                .Select(name => Color.Hex((uint)System.Drawing.Color.FromKnownColor(name).ToArgb())),
        ];

        public static Color GetRandomColor() => colors.RandomAt();
    }
}
