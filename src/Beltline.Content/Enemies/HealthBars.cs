/*
 * Builds the bars over enemies and the larger one of the base from one common body. Bar makes
 * track and fill and hands out the fill's transform, and the callers give that to the component
 * that drives it. Health shows as the x scale of that transform, where 1 is full.
 */
namespace Beltline.Content;

/// <summary>The health bars that stand in the world.</summary>
static class HealthBars
{
    /// <summary>About the battle camera's pitch, so that the bars face it.</summary>
    const float Tilt = 25;

    /// <summary>
    /// The height follows from the width: 1.4 gives 0.322 and 6 gives 0.92, so wide bars are
    /// relatively flatter.
    /// </summary>
    public static SceneObject OverEnemy(float width, Color color) =>
        Bar(new(width, 0.14f + width * 0.13f), color, onTop: false, out var fill)
            .With(new HealthBarController { hbTransform = fill });

    public static SceneObject OfBase()
    {
        var size = new Vector2(7.4f, 1.4f);
        var number = new WorldText("", Lettering.Outlined, 1.25f) { onTop = true };
        return Bar(size, Palette.Lime, onTop: true, out var fill).Turned(FloorModel.SignLean, 0, 0).With(
            new SceneObject("Heart").At(-size.X / 2, 0, -0.1f)
                .With(new SpriteRenderer(Sprites.Heart) { size = new(2), onTop = true }),
            new SceneObject("Number").At(0, 0, -0.1f).With(number),
            new PlayerHealthBar { fillTr = fill, healthText = number, startHealth = 100, incrementAmount = 50 });
    }

    /// <summary>
    /// The fill handed out is an empty pivot at the left end, not the painted sprite. Scaling its x
    /// therefore shortens the bar towards the left instead of towards its middle.
    /// </summary>
    static SceneObject Bar(Vector2 size, Color color, bool onTop, out Transform fill)
    {
        // The margin comes from the height alone, so it is equal all round: 7.4 by 1.4 loses 0.42
        // each way and leaves 6.98 by 0.98. The pivot is then at -3.49 and the paint 3.49 right of
        // it, centered when full.
        var inner = size - new Vector2(size.Y * 0.3f);
        var leftEnd = new SceneObject("Fill").At(-inner.X / 2, 0, -0.05f).With(
            new SceneObject("Paint").At(inner.X / 2, 0, 0)
                .With(new SpriteRenderer(Sprites.HealthFill) { size = inner, Color = color, onTop = onTop }));
        fill = leftEnd.Transform;
        return new SceneObject("Health bar").Turned(Tilt, 0, 0)
            .With(new SpriteRenderer(Sprites.HealthTrack) { size = size, onTop = onTop }, leftEnd);
    }
}
