/*
 * Builds meters by laying a fill image over a track sprite, and hands that fill back through an
 * out parameter so that a component can drive it later. The slider is the same bar at a fixed
 * height, with a touchable knob on top.
 */
namespace Beltline.Content;

public static partial class Widgets
{
    const float TrackRim = 6;
    const float SliderHeight = 48;

    public static SceneObject ProgressBar(out Image fill, float width, float height = 56, PaintedSprites? paint = null)
    {
        var borderScale = height / Sprites.BarTrack.Size.Y;
        fill = new() { Sprite = (paint ?? Sprites.Green).Bar, Fill = ImageFill.Bar, BorderScale = borderScale };
        // The inset shrinks and grows with the track's border, so the fill stays within the rim:
        // at half the sprite's own height it sits 3 units in instead of 6.
        return Surface(Sprites.BarTrack, width, height, Box("Fill", fill).Filling(TrackRim * borderScale))
            .Set<Image>(track => track.BorderScale = borderScale);
    }

    public static SceneObject ProgressRing(out Image fill, float size, Color color)
    {
        fill = new() { Sprite = Sprites.Ring, Fill = ImageFill.Ring, Color = color };
        return Picture(Sprites.RingTrack, size).With(Box("Fill", fill).Filling());
    }

    /// <summary>A bar with a knob. One that only shows a value is made with <c>Interactable</c> off.</summary>
    public static SceneObject Slider(out Slider slider, float width)
    {
        var bar = ProgressBar(out var fill, width, SliderHeight);
        var knob = Picture(Sprites.Cream.Disc, SliderHeight * 1.7f).Named("Knob").Touchable();
        slider = new() { fill = fill, handle = knob.RectTransform };
        return bar.Named("Slider").With(slider, knob);
    }
}
