namespace Beltline.Content;

/// <summary>The ring that fills while something in the world cools down.</summary>
public static class CooldownRing
{
    /// <summary>A hidden timer, on an object of its own.</summary>
    public static TimerController Build(float diameter)
    {
        // A timer's forward axis points at the camera, so nearer parts have a larger z.
        var fill = new SpriteRenderer(Sprites.Ring) { size = new(diameter), Color = Palette.Yellow };
        var track = new SpriteRenderer(Sprites.RingTrack) { size = new(diameter) };
        return new SceneObject("Timer").Hidden()
            .With(new SceneObject("Track").At(0, 0, 0.25f).With(track), new SceneObject("Fill").At(0, 0, 0.28f).With(fill))
            .Add(new TimerController { fillRenderer = fill });
    }
}
