using System.Globalization;

namespace Beltline.Battle;

/// <summary>A damage number that pops up over whatever was hit.</summary>
public sealed class GhostTextController : Component, IPooledObject
{
    const float GrowthPerUnit = 0.02f;
    const float GrowSeconds = 0.2f;
    const float RiseSeconds = 0.3f;
    const float Rise = 3;
    const float Scatter = 1.4f;
    const float TowardsCamera = -4;

    public required WorldText text;

    /// <summary>The damages that give the smallest and the largest number.</summary>
    public required Vector2 damageScaleCalculateBorder;

    /// <summary>How much the smallest and the largest number grow, in fiftieths of their scale.</summary>
    public required Vector2 scaleRemapBorder;

    readonly Action returnToPool;
    Vector3 startScale;
    float? shownDamage;

    public GhostTextController() => returnToPool = () => PoolManager.ReturnItemToPool(Object, PoolType.MoneyGhost);

    /// <summary>One from the pool, to which it returns by itself once it has been shown.</summary>
    public static GhostTextController Take(Vector3 position) =>
        PoolManager.GetItemFromPool<GhostTextController>(PoolType.MoneyGhost, position);

    public void StartGhosText(Vector3 firstPos, float damage, Color color)
    {
        text.Color = color;
        StartGhosText(firstPos, damage);
    }

    public void StartGhosText(Vector3 firstPos, float damage)
    {
        var (border, remap) = (damageScaleCalculateBorder, scaleRemapBorder);
        var growth = Math.Clamp(damage, border.X, border.Y).Remap(border.X, border.Y, remap.X, remap.Y) * GrowthPerUnit;
        Transform.ScaleTo(startScale + new Vector3(growth), GrowSeconds).WithId(this);

        // The guns deal the same few damages over and over.
        if (damage != shownDamage)
            (shownDamage, text.Text) = (damage, string.Create(CultureInfo.InvariantCulture, $"-{damage:0.0}"));

        Transform.Position = firstPos + new Vector3(Dice.Range(-Scatter, Scatter), Dice.Range(0f, 1f), TowardsCamera);
        if (CameraMovement.Instance is { } cameraMovement)
            Transform.LookAt(cameraMovement.Transform.Position);
        Transform.MoveBy(Vector3.UnitY * Rise, RiseSeconds).WithId(this).OnComplete(returnToPool);
    }

    public void OnObjectInstantiate() => startScale = Transform.LocalScale;

    public void OnObjectGetFromPool() => text.Color = Color.White;

    public void OnObjectReturnToPool()
    {
        Tweens.Kill(this);
        Transform.LocalScale = startScale;
    }
}
