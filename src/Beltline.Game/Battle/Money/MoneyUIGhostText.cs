/*
 * Shows one spent amount for a single trip out of the pool. The caller takes it from the pool and
 * then calls Drop, which writes the text and starts the fall. When the fall and a short wait are
 * over, it hands itself back.
 */
namespace Beltline.Battle;

/// <summary>An amount that was spent, falling away from the balance.</summary>
public sealed class MoneyUIGhostText : Component, IPooledObject
{
    const float StartBelow = 75;
    const float DropSeconds = 0.7f;
    const float LingerSeconds = 0.3f;

    public required float yPosDropAmount;

    Label ghostText = null!;

    public void Drop(int amount, Vector2 anchoredPosition)
    {
        ghostText.Text = $"-${amount}";
        var rect = Object.RectTransform;
        rect.AnchoredPosition = anchoredPosition - new Vector2(0, StartBelow);
        // The move is relative, so yPosDropAmount is an offset from the place set above, not a
        // goal.
        rect.MoveAnchoredYTo(yPosDropAmount, DropSeconds).Relative().Linear()
            .OnComplete(() => Delay.Seconds(LingerSeconds, ReturnToPool));
    }

    public void Shake() => Transform.ShakeRotation(0.05f, strength: 0.25f, vibrato: 15, randomness: 0).Eased(Ease.InSine);

    public void OnObjectInstantiate() => ghostText = Object.FindInChildren<Label>(includeInactive: true)!;

    public void OnObjectGetFromPool() => Transform.LocalScale = Vector3.One;

    public void OnObjectReturnToPool() => Transform.KillTweens();

    void ReturnToPool() => PoolManager.ReturnItemToPool(Object, PoolType.MoneyUIGhostText);
}
