namespace Beltline.Progression;

/// <summary>Shows that the view can be dragged: a hand traces a figure of eight until the first touch in play.</summary>
public sealed class InfiniteHandAnim : Singleton<InfiniteHandAnim>
{
    const float SecondsPerPass = 2;

    static readonly TweenId LoopId = new(nameof(InfiniteHandAnim), 100);

    /// <summary>Its children mark the path.</summary>
    public required SceneObject loopPathPoints;

    public required SceneObject hand;

    /// <summary>The drawing, with the hand on it.</summary>
    public required SceneObject infinity;

    Vector3[] loopPosPoint = [];

    public void PlayAnimation(bool active, HandAnims kind)
    {
        if (kind != HandAnims.Infinty)
            return;

        Tweens.Kill(LoopId);
        infinity.SetActive(active);
        hand.Transform.Position = loopPosPoint[0];
        if (active)
            hand.Transform.FollowPath(loopPosPoint, SecondsPerPass, PathKind.Linear).Linear().Forever().WithId(LoopId);
    }

    public void CloseAnim() => infinity.SetActive(false);

    protected override void OnStart()
    {
        loopPosPoint = Array.ConvertAll(loopPathPoints.Transform.Children.ToArray(), point => point.Position);

        // A frame later, or the press on the play button would already end it.
        GameManager.Instance.GameStart.Add(() => Delay.Seconds(GameTime.Delta, () => PlayAnimation(true, HandAnims.Infinty)));
    }

    protected override void OnUpdate()
    {
        if (Pointer.WentDown)
            PlayAnimation(false, HandAnims.Infinty);
    }
}
