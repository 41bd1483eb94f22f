/*
 * Builds two hints, a tapping hand beside a few words and a hand for a figure of eight, along with
 * the hands that other screens can borrow. The movement comes from components: a RectAnimator
 * plays the clips in Gestures, and InfiniteHandAnim receives a path of empty points. The hand
 * pictures are offset inside a box, so that code which moves the box is placing the fingertip.
 */
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The two hands that greet the player when play begins. Neither takes a touch.</summary>
static class Hints
{
    /// <summary>
    /// The path has one point more than this, 33 in all, and the last lies on the first to close
    /// the loop.
    /// </summary>
    const int EightPoints = 32;

    // Half the width and height of the line in the figure's sprite.
    static readonly Vector2 EightReach = new(240, 90);

    /// <summary>
    /// The keys are the names of HandAnim values, so a renamed value carries its clip along. Each
    /// clip ends in the pose it began with, which lets it repeat without a jump: Drag shrinks the
    /// hand at -140, takes it to 140 by time 1 and is back at -140 by 1.5.
    /// </summary>
    static readonly Dictionary<string, RectPose[]> Gestures = new()
    {
        [nameof(HandAnim.Click)] =
            [new(0, new(16, -20), 1.1f), new(0.16f, Scale: 0.86f, Angle: 8), new(0.4f, new(16, -20), 1.1f)],
        [nameof(HandAnim.Drag)] =
            [new(0, new(-140, 0)), new(0.2f, new(-140, 0), 0.86f), new(1, new(140, 0), 0.86f), new(1.5f, new(-140, 0))],
        [nameof(HandAnim.Hold)] = [new(0), new(0.2f, Scale: 0.86f), new(1.4f, Scale: 0.86f), new(1.7f)],
        [nameof(HandAnim.Pinch)] =
            [new(0, new(50, 50), 1.1f, -14), new(0.7f, Scale: 0.8f, Angle: 14), new(1.2f, new(50, 50), 1.1f, -14)],
        [nameof(HandAnim.Release)] =
            [new(0, Scale: 0.86f), new(0.6f, Scale: 0.86f), new(0.8f, new(30, -40), 1.2f), new(1.4f, Scale: 0.86f)],
        [nameof(HandAnim.Scroll)] =
            [new(0, new(0, -110)), new(0.2f, new(0, -110), 0.86f), new(0.9f, new(0, 110), 0.86f), new(1.4f, new(0, -110))],
    };

    public static SceneObject Build() =>
        Box("Hints", TapTutorial().Pinned(new(0.5f, 0.715f)), FigureEight().Scaled(0.62f).Pinned(new(0.5f, 0.62f))).Filling();

    /// <summary>A hand whose fingertip lies on the object's place.</summary>
    public static SceneObject PointingHand(float size = 170) =>
        Box("Hand", Picture(Sprites.Hand, size).Moved(size * 0.086f, size * -0.42f));

    /// <summary>A hand that keeps tapping the object's place.</summary>
    public static SceneObject TappingHand(float size, out Hand hand)
    {
        // The clips move the inner hand box, which leaves the outer box free for the caller to
        // place.
        var animator = new RectAnimator { clips = Gestures };
        return Box("Tap", PointingHand(size).With(animator, hand = new() { animator = animator }));
    }

    static SceneObject TapTutorial()
    {
        var words = Column(
            Label("TAP TAP!", Theme.Display with { Size = 88, Color = Theme.Highlight }, 680),
            Label("to fire faster", Theme.Number, 680)).Spaced(-14).Moved(-80, 0);
        // The ring and the tapping hand have the same offset, so the fingertip meets the middle of
        // the ring; move them together.
        return Box(
            "Tap tutorial",
            words,
            Picture(Sprites.Ring, 110).Moved(225, 30).Pulsing(0.15f),
            TappingHand(150, out var hand).Moved(225, 30),
            new TutorialController { hand = hand, tapTapText = words.Transform });
    }

    static SceneObject FigureEight()
    {
        // The path and the figure share a centre and a parent, so the scale that Build gives the
        // whole hint keeps them aligned.
        var path = Box("Path", Enumerable.Range(0, EightPoints + 1).Select(PointOnEight));
        var figure = Picture(Sprites.FigureEight).Tinted(Color.White.WithAlpha(0.85f)).Hidden().With(
            Label("drag to look around", Theme.Number with { Size = 70 }, 800).Pinned(Anchor.Bottom, 0, -50),
            PointingHand(180).As(out var hand));
        return Box("Drag hint", path, figure, new InfiniteHandAnim { loopPathPoints = path, hand = hand, infinity = figure });
    }

    static SceneObject PointOnEight(int index)
    {
        // The height runs at twice the angle, which makes the line cross itself in the middle.
        // Point 4 is at about (170, 90), point 8 at (240, 0), and point 16 is back at the centre.
        var angle = MathF.Tau * index / EightPoints;
        return Box("Point").Moved(EightReach.X * MathF.Sin(angle), EightReach.Y * MathF.Sin(2 * angle));
    }
}
