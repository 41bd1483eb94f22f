/*
 * Plays the opening logo as overlapping tweens, which OnStart sets up in one go with their own
 * delays. Pop, FadeIn and Swoop put a piece in its starting state themselves, then send it to its
 * resting state. The end is not taken from a tween: a separate delay calls onLastFrame.
 */
namespace Beltline.Content;

/// <summary>The badge swings in, its wings meet in a V, the name pops up letter by letter, and a glint ends it.</summary>
sealed class LogoAnimation : Component
{
    /// <summary>
    /// Has to cover the latest tween, the glint's turn, which starts at 0.8 and lasts 0.7. Of seven
    /// letters the last starts at 0.4 + 6 * 0.045 = 0.67 and is done at 0.97.
    /// </summary>
    const float Seconds = 1.5f;
    const float SecondsBetweenLetters = 0.045f;

    public required SceneObject glow;
    public required SceneObject badge;
    public required SceneObject leftWing;
    public required SceneObject rightWing;
    public required SceneObject glint;
    public required SceneObject[] letters;
    public required SceneObject trade;
    public required Action onLastFrame;

    protected override void OnStart()
    {
        FadeIn(glow, 0.7f, after: 0);
        Pop(badge, 0.45f, after: 0);
        badge.Turned(0, 0, 60).Transform.TurnLocalTo(Quaternion.Identity, 0.45f).Eased(Ease.OutBack);
        Swoop(leftWing, from: new(-190, 320), after: 0.25f);
        Swoop(rightWing, from: new(190, 320), after: 0.37f);
        foreach (var (index, letter) in letters.Index())
            Pop(letter, 0.3f, after: 0.4f + index * SecondsBetweenLetters);
        FadeIn(trade, 0.3f, after: 0.75f);
        Pop(glint, 0.3f, after: 0.8f);
        glint.Transform.TurnLocalBy(new(0, 0, -90), 0.7f).After(0.8f);
        Delay.RealSeconds(Seconds, onLastFrame);
    }

    static void Pop(SceneObject piece, float seconds, float after) =>
        piece.Scaled(0).Transform.ScaleTo(1, seconds).Eased(Ease.OutBack).After(after);

    static void FadeIn(SceneObject piece, float seconds, float after)
    {
        var graphic = piece.Get<Graphic>();
        // The target is the alpha the piece was given, so it must be read before the next line
        // clears it: a glow tinted to 0.6 ends at 0.6 again.
        graphic.FadeTo(graphic.Color.A, seconds).After(after);
        graphic.Color = graphic.Color.WithAlpha(0);
    }

    static void Swoop(SceneObject wing, Vector2 from, float after)
    {
        FadeIn(wing, 0.12f, after);
        wing.Moved(from.X, from.Y).RectTransform.MoveAnchoredTo(Vector2.Zero, 0.3f).Eased(Ease.OutBack).After(after);
    }
}
